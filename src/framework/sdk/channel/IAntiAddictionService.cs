namespace Ostrel;

/// <summary>The player as the anti-addiction service knows them. A tourist has not been verified.</summary>
public sealed record AntiAddictionUser(int Age, bool IsTourist, bool IsChild, bool IsAdult);

/// <summary>The game's age rating.</summary>
public sealed record AgeTip(Texture? Icon, float PixelsPerUnit = Sprite.UnitsPerWorldUnit)
{
    /// <summary>The whole icon, with its pivot at the lower left.</summary>
    public Sprite? ToSprite() => Icon is null ? null : new Sprite(Icon, PixelsPerUnit) { Pivot = Vector2.Zero };
}

public sealed record HealthGameTip(string Tip, string AppInfo);

public interface IRealNameListener
{
    void OnFinish(AntiAddictionUser user);
}

/// <summary>The service that verifies ages and limits the play of minors. It answers on the main thread.</summary>
public interface IAntiAddictionService
{
    /// <summary>Whether it covers the game with its own page when a minor's time is up.</summary>
    bool ShowsTimeLimitPage { get; set; }

    AgeTip? AgeTip { get; }

    HealthGameTip? HealthGameTip { get; }

    void RealName(IRealNameListener listener);

    /// <summary>The callback runs when a minor's time is up.</summary>
    void SetTimeLimitCallback(Action? callback);

    void ShowAgeTipPage(Action? onClosed = null);

    void ShowHealthGameTipPage(Action? onClosed = null);

    /// <summary>Forgets the verified player.</summary>
    void Logout();
}
