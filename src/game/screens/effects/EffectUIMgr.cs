namespace Mistova.Game;

/// <summary>
/// Plays the pooled money and prop effects on the UI canvas. Positions are world positions, radii and heights canvas units.
/// An effect hangs under the given parent, and is lost with it if that is destroyed first.
/// </summary>
public sealed class EffectUIMgr : TSingleton<EffectUIMgr>
{
    public const string PackFlight = "eff_server_pack";
    public const string PigCoinFlight = "eff_server_pigcoin";
    public const string PackFlash = "VFX_HongbaoFeedBack_VRK";
    public const string PigCoinFlash = "VFX_ZBFeedBack_VRK";

    private const string GainText = "eff_money_add";

    private readonly EffectTemplates m_Templates = new("EffectCtrl");

    public ResLoader Loader => m_Templates.Loader;

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>The name of the effect that carries an earned prop to its button.</summary>
    public static string PropFlight(Define.PropType prop, bool isConversion) =>
        $"eff_local_prop_{prop}{(isConversion ? "_vep" : "")}";

    /// <summary>Where the main camera shows a world point, in the space of a UI rectangle.</summary>
    public static Vector2 World2UI(Vector3 worldPos, Transform uiRect) =>
        UIMgr.S.uiRoot.rootCanvas.ScreenToLocalPoint(uiRect, MainCamera.WorldToScreenPoint(worldPos).XY());

    /// <summary>Where a UI camera shows a world point, from the bottom left of a canvas.</summary>
    public static Vector2 World2UI(Vector3 worldPos, Camera uiCamera, Transform canvasRect) =>
        uiCamera.WorldToViewportPoint(worldPos).XY() * canvasRect.Size;

    /// <summary>Where the main camera shows a world point, from the middle of a canvas at its reference resolution.</summary>
    public static Vector3 World2UI(Vector3 worldPos, Camera uiCamera, CanvasScaler scaler)
    {
        var fromMiddle = MainCamera.WorldToViewportPoint(worldPos).XY() - new Vector2(0.5f);
        return (fromMiddle * uiCamera.PixelSize / (Screen.Size / scaler.ReferenceResolution)).WithZ(0);
    }

    public void Init()
    {
        PreLoadWithPool(PackFlight, 3);
        PreLoadWithPool(PigCoinFlight, 3);
        PreLoadWithPool(GainText, 3);
        foreach (var isConversion in new[] { false, true })
        {
            foreach (var prop in new[] { Define.PropType.Refresh, Define.PropType.Retreat, Define.PropType.Remove })
                PreLoadWithPool(PropFlight(prop, isConversion), 1);
        }

        PreLoadWithPool(PackFlash, 5);
        PreLoadWithPool(PigCoinFlash, 5);
    }

    /// <param name="effName">The name of the template.</param>
    /// <param name="limit">How many may play at once; one more cuts the oldest short.</param>
    public void PreLoadWithPool(string effName, int limit) => m_Templates.Register(effName, limit, loaded => loaded);

    /// <summary>Scatters coins, which after the delay swing round and home in on a counter above them.</summary>
    public void PlayCurveUIEff(
        string effName, Vector3 srcPos, Vector3 desPos, Transform parent, float delay, float radius, float duration) =>
        Spawn<EffFlyCurveCtrl>(effName, srcPos, parent)?.Init(srcPos, desPos, effName, delay, radius, duration);

    /// <summary>Scatters pieces, which after the delay fly straight to the target.</summary>
    public void PlayLineUIEff(
        string effName, Vector3 srcPos, Vector3 desPos, Transform parent, float delay, float radius, float duration) =>
        Spawn<EffFlyMoneyCtrl>(effName, srcPos, parent)?.Init(srcPos, desPos, effName, delay, radius, duration);

    /// <inheritdoc cref="PlayLineUIEff"/>
    public void PlayWorld2UIEff(
        string effName, Vector3 srcPos, Vector3 desPos, Transform parent, float delay, float radius, float duration) =>
        PlayLineUIEff(effName, srcPos, desPos, parent, delay, radius, duration);

    /// <summary>A text that rises and fades.</summary>
    public void PlayMoneyAddEff(Vector3 pos, Transform parent, string desc, int fontSize, float upHeight) =>
        Spawn<EffUpMoneyCtrl>(GainText, pos, parent)?.Init(desc, fontSize, upHeight);

    /// <summary>A short flash that puts itself away.</summary>
    public void PlayMoneyAddIconEff(string effName, Vector3 desPos, Transform parent, float localScales) =>
        Spawn<EffEndRecycleCtrl>(effName, desPos, parent)?.Transform.LocalScale = new Vector3(localScales);

    private T? Spawn<T>(string effName, Vector3 position, Transform parent) where T : Component
    {
        if (string.IsNullOrEmpty(effName))
            return null;
        if (EffectPool.Spawn(m_Templates.Find(effName), position, parent) is not { } instance)
        {
            Log.e("eff name not found in pool");
            return null;
        }

        instance.Transform.LocalScale = Vector3.One;
        var controller = instance.GetComponent<T>();
        if (controller is null)
            EffectPool.Despawn(instance);
        return controller;
    }
}
