namespace Mistova.Game;

/// <summary>Floats its object upwards, over and over.</summary>
public sealed class AnimMoveUp : Component
{
    /// <summary>Goes on for ever, with a new pause, height and pace for every move.</summary>
    public void PlayAnim() => Rise().OnComplete(PlayAnim);

    protected override void OnStart() => Rise().WithLoops(Tween.Forever);

    private Tween Rise()
    {
        var delay = RandomHelper.Range(0.6f, 1.2f);
        return Transform.TweenLocalY(RandomHelper.Range(160, 300), RandomHelper.Range(3.5f, 5f)).WithDelay(delay);
    }
}
