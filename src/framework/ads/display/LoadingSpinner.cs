namespace Ostrel;

internal static class LoadingSpinner
{
    /// <summary>One turn clockwise every five seconds, until its tweens are stopped.</summary>
    public static void SpinWhileLoading(this Transform spinner) =>
        spinner.TweenRotateBy(new Vector3(0, 0, -360), 5).WithEase(Ease.Linear).WithLoops(Tween.Forever);
}
