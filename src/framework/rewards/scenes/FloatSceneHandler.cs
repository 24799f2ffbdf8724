/*
 * Sizes its icon on creation but leaves loading to the caller, ignores showing and hiding until a
 * load has succeeded, and turns pixel offsets into the whole points that the scene takes.
 */
namespace Ostrel;

/// <summary>An activity's floating icon. It loads only when asked to.</summary>
public sealed class FloatSceneHandler : RewardsSceneHandler<IRewardsFloatScene>
{
    public FloatSceneHandler(string key, string sceneId, int width, int height)
        : base(RewardsSceneType.FloatScene, key, pages => pages.CreateFloatScene(sceneId)) => Scene.SetSize(width, height);

    public IRewardsFloatScene GetFloatScene() => Scene;

    public override void Show()
    {
        if (IsLoaded)
            Scene.Show();
    }

    public override void Hide()
    {
        if (IsLoaded)
            Scene.Hide();
    }

    public void SetPositionRelative(RewardsScenePosition rel, float px_x, float px_y) =>
        Scene.SetPositionRelative(rel, ToPoints(px_x), ToPoints(px_y));

    /// <summary>
    /// Rounds towards positive infinity, so 10.2 points become 11 but -10.2 become -10.
    /// </summary>
    private static int ToPoints(float pixels) => (int)MathF.Ceiling(CustomExtensions.Pixel2DP(pixels));
}
