/*
 * This part of BattleMgr deals a level. StartGame clears the board, picks the layout, places the
 * tiles, fills the slot row with empty groups and only then lets touches in. A downloaded layout
 * takes the place of the packaged files if it parses and all its kinds have pictures.
 * ShuffleOverPlaces serves both the instant shuffle here and the animated refresh prop.
 */
namespace Mistova.Game;

public partial class BattleMgr
{
    private static ResLoader? m_BattleLoader;

    private static ResLoader BattleLoader => m_BattleLoader ??= ResLoader.Allocate(nameof(BattleMgr));

    /// <summary>Replaces whatever is on the board by a fresh deal of that level, and opens the in-level panel.</summary>
    public void StartGame(int startLevel)
    {
        CleanLevel();
        m_GamingTime = Clock.Time;
        m_TrsChooseRoot.SceneObject.SetActive(true);

        // The start events below report the level mapped here, not the one passed in.
        startLevel = PlayableLevel(startLevel);
        var row = TDLevelConfigTable.GetDataByLevelId(startLevel);
        var sprites = Load<SpritesData>("PropsSpritesData");
        // Only 0 and 1 are used to pick a layout. Any other difficulty, say 2, plays layout 1 with
        // one more shuffle, and is reported as 1.
        var shufflesAgain = m_Difficulty_level is not (0 or 1);
        if (shufflesAgain)
            m_Difficulty_level = 1;

        // Checked before any tile is placed, so a bad download falls back to the packaged files
        // without leaving a half-dealt board.
        var downloaded = ReadDownloadedLevel(sprites);
        foreach (var (index, file) in row.lstAllLevelData[m_Difficulty_level].Index())
            PlaceTiles(downloaded ?? LevelData.Parse(Load<TextAsset>(file).Text), index, sprites);
        if (shufflesAgain)
            RefreshWithoutAnim();

        // One group for each slot: seven tiles of seven kinds need a group each, and SetChooseProp
        // uses only groups already in the list.
        for (var i = 0; i < RowSize; i++)
            m_LstChooseCards.Add(new ChooseCards());
        // Must follow the shuffle, since what covers a tile depends on its final place and layer.
        UpdateAllProp();
        TouchInput.TouchStart += OnTouchStart;
        m_IsGamePause = false;

        // Under any dialog that is still open, such as one opened in the second after a win.
        UIMgr.S.OpenBottomPanel(UIID.GamingPanel);
        DataAnalysisMgr.S.CustomEventDic("c_level_start", new Dictionary<string, string>
        {
            ["level_id"] = $"{startLevel}",
            ["level_rank"] = $"{m_Difficulty_level}",
        });
        Player.taskData.CheckIsOpenThousandTask();
        DataAnalysisMgr.S.DravikEvt_StartPlay($"{startLevel}");
    }

    /// <summary>Moves the board's tiles over their places at once.</summary>
    public void RefreshWithoutAnim()
    {
        foreach (var (card, place) in ShuffleOverPlaces())
            card.Transform.Position = place;
    }

    /// <summary>
    /// An asset of the wrong type fails just like a missing one.
    /// </summary>
    private static T Load<T>(string name) where T : EngineObject =>
        BattleLoader.LoadSync(name) as T ?? throw new InvalidDataException($"The package has no {typeof(T).Name} named {name}.");

    /// <summary>The downloaded layout, if there is one and it can be played.</summary>
    private LevelData? ReadDownloadedLevel(SpritesData sprites)
    {
        if (m_LevelResult.Length == 0)
            return null;

        try
        {
            var level = LevelData.Parse(m_LevelResult);
            if (level.usecard.Any(kind => sprites.Find(CardBase.SpriteName(kind)) is null))
                throw new FormatException("it names a tile kind that has no picture");
            return level;
        }
        catch (FormatException fault)
        {
            Log.e("The downloaded level is not used: {0}", fault.Message);
            return null;
        }
    }

    private void PlaceTiles(LevelData level, int fileIndex, SpritesData sprites)
    {
        var template = Load<SceneObject>("CardPrefab");
        // Pairs each place with a dealt kind and stops at the shorter of the two sequences.
        foreach (var (place, kind) in level.Places(fileIndex).Zip(level.Deal(RandomHelper.Range)))
        {
            var card = template.Instantiate(place.Position).GetComponent<CardBase>()!;
            card.Transform.SetParent(m_TrsGameRoot);
            card.Transform.LocalScale = new Vector3(BoardGeometry.TileSize);
            card.Init(place.Layer, kind, sprites);
            m_LstCards.Add(card);
        }

        // Width over height: 1080 by 1920 gives 0.5625 and a top of 3.5, while 1080 by 2400 gives
        // 0.45 and a top of 4.
        var top = Screen.Size.X / Screen.Size.Y >= 0.55f ? 3.5f : 4f;
        m_TrsGameRoot.LocalScale = new Vector3(BoardGeometry.BoardScale);
        m_TrsGameRoot.Position = m_TrsGameRoot.Position with { Y = top - HalfCanvasHeight };
    }

    /// <summary>Reorders the board's tiles and gives each the layer of its new place. Answers where each must now go.</summary>
    private List<(CardBase Card, Vector3 Place)> ShuffleOverPlaces()
    {
        // Taken before the reorder, because places and layers are matched to tiles by index. If A,
        // B, C becomes C, A, B, then C gets the place and layer A had.
        var places = m_LstCards.ConvertAll(card => card.Transform.Position);
        var layers = m_LstCards.ConvertAll(card => card.layer);
        m_LstCards = UtilTools.GetDisturbArray(m_LstCards);
        foreach (var (card, layer) in m_LstCards.Zip(layers))
            card.layer = layer;
        // The layers have changed already but no tile has moved; the caller must move them, at
        // once or by tween.
        return [.. m_LstCards.Zip(places)];
    }
}
