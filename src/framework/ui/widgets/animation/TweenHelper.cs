namespace Ostrel;

/// <summary>Ready-made tweens. Each answers null when there is nothing to animate.</summary>
public static class TweenHelper
{
    /// <summary>Types a text out, at <paramref name="speed"/> seconds a character.</summary>
    public static Tween? DoText(Text? label, string? text, float speed)
    {
        if (label is not { IsAlive: true } || string.IsNullOrEmpty(text))
            return null;
        label.Content = "";
        return Tween.Value(0f, text.Length, text.Length * speed, count => label.Content = text[..(int)MathF.Round(count)])
            .WithTarget(label);
    }

    public static Tween DoDelay(float duration) => Tween.Delay(duration);

    /// <summary>Grows an image to full size, shows it for two seconds, shrinks it away and then calls back.</summary>
    public static Tween? DoSpriteScale(Image? image, Run<bool>? callback, bool bWin) => image is not { IsAlive: true }
        ? null
        : new Sequence()
            .Append(image.Transform.TweenScale(1f, 0.8f)).AppendInterval(2f).Append(image.Transform.TweenScale(0f, 0.8f))
            .OnComplete(() => callback?.Invoke(bWin));

    /// <summary>Scales to <paramref name="dstValue"/> and back.</summary>
    public static Tween? DoScale(Transform? target, float dstValue, float duration, int loop) => target is not { IsAlive: true }
        ? null
        : new Sequence()
            .Append(target.TweenScale(dstValue, duration / 2).WithEase(Ease.InSine))
            .Append(target.TweenScale(target.LocalScale, duration / 2).WithEase(Ease.OutSine))
            .WithLoops(loop);
}
