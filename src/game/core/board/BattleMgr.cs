namespace Mistova.Game;

/// <summary>The board: it builds a level, takes the taps, clears triples, carries out props and decides win and loss.</summary>
public partial class BattleMgr : Component
{
    private const float SideRowRise = 1.55f;

    [Authored] private Transform m_TrsChooseRoot = null!;
    [Authored] private Transform m_RemoveRoot = null!;
    [Authored] private List<Transform> m_TrsRemoveRoot = [];
    [Authored] private Transform m_TrsGameRoot = null!;
    [Authored] private Transform m_TrsDoneRoot = null!;

    private List<CardBase> m_LstCards = [];
    private Vector3 m_GameTrans;
    private bool m_IsGamePause;

    // The idle interstitial: its interval, and the seconds since a tile last settled.
    private float m_Time = 40;
    private float m_AddTime;

    // Drawn at start and read by nothing yet; the draw keeps its place in the seeded sequence all the same.
    private int m_Fly_Time;

    /// <summary>A level is being played and takes taps.</summary>
    public bool IsLive => !m_IsGamePause && m_LstChooseCards.Count > 0;

    /// <summary>The tiles on the board and in its piles.</summary>
    public IReadOnlyList<CardBase> BoardTiles => m_LstCards;

    /// <summary>The tiles that Revive and Remove put aside.</summary>
    public IEnumerable<CardBase> SideTiles => m_LstRemoveCards.OfType<CardBase>();

    /// <summary>The tiles in the slot row or on their way there, from the left.</summary>
    public IEnumerable<CardBase> RowTiles => m_LstChooseCards.SelectMany(group => group.lstCards);

    private static GameData Player => PlayerInfoMgr.data;

    /// <summary>Half the height of the UI canvas, in world units.</summary>
    private static float HalfCanvasHeight => UIMgr.S.uiRoot.rootCanvas.Transform.Size.Y / 200f;

    private (EventID, OnEvent)[] Listeners =>
    [
        (EventID.OnStartGame, OnStartGame),
        (EventID.OnResetGame, OnResetGame),
        (EventID.OnUsePropRevive, OnUsePropRevive),
        (EventID.OnUsePropRemove, OnUsePropRemove),
        (EventID.OnUsePropRetreat, OnUsePropRetreat),
        (EventID.OnUsePropRefresh, OnUsePropRefresh),
        (EventID.OnHideFlyRed, OnHideFlyRed),
    ];

    /// <summary>Runs the cover test of every tile that could be picked.</summary>
    public void UpdateAllProp()
    {
        foreach (var card in m_LstCards)
            card.UpdateTouchEnabled();
        foreach (var card in m_LstRemoveCards)
            card?.UpdateTouchEnabled();
    }

    /// <summary>Tears the level down and leaves the board paused and empty.</summary>
    public virtual void CleanLevel()
    {
        m_IsGamePause = true;

        // A shuffle that ran on would resume an empty board, which counts as won.
        m_Refresh?.Stop();

        // Places that a pick emptied, which the next Remove or Revive would have closed.
        foreach (var (place, _) in m_LstRemoveCards.Index().Where(entry => entry.Item is null))
            Log.i("remove Error {0} ", place);

        foreach (var card in m_LstCards.Concat(SideTiles).Concat(RowTiles))
        {
            card.SceneObject.SetActive(false);
            card.SceneObject.Destroy();
        }

        m_LstCards.Clear();
        m_LstRemoveCards.Clear();
        m_LstRemoveCardsPos.Clear();
        m_RemoveCount = 0;
        m_LstChooseCards.Clear();
        CleanHistory();

        m_TrsGameRoot.LocalScale = Vector3.One;
        m_TrsGameRoot.Position = m_GameTrans;
        TouchInput.TouchStart -= OnTouchStart;
        Log.i("clear success");
    }

    protected override void OnStart()
    {
        m_IsGamePause = true;
        m_TrsChooseRoot.SceneObject.SetActive(false);
        foreach (var (id, listener) in Listeners)
            EventSystem.S.Register(id, listener);

        var chooseY = -HalfCanvasHeight - 1 + 0.29f;
        m_TrsChooseRoot.Position = m_TrsChooseRoot.Position with { Y = chooseY };
        m_RemoveRoot.Position = m_TrsChooseRoot.Position with { Y = chooseY + SideRowRise };
        m_GameTrans = m_TrsGameRoot.Position;

        m_Time = CommonParamsRemoteMgr.S.GetInterTime();
        m_Fly_Time = CommonParamsRemoteMgr.S.GetFlyRedTime();
        GetLevel_New();
    }

    // The board has nothing of the flying red packet to hide; the key is taken so that a sender finds it heard.
    private void OnHideFlyRed(int eventId, object[] args)
    {
    }

    protected override void OnUpdate()
    {
        m_AddTime += Clock.DeltaTime;
        if (m_AddTime > m_Time)
        {
            m_AddTime = 0;
            if (Player.passLevel > 1)
                GameExtensions.PlayInter("Sleep20");
        }

        CheckCleanChoose();
        if (!m_IsGamePause)
            UpdateAllProp();
    }

    protected override void OnDestroy()
    {
        TouchInput.TouchStart -= OnTouchStart;
        foreach (var (id, listener) in Listeners)
            EventSystem.S.UnRegister(id, listener);
    }
}
