namespace Ostrel;

/// <summary>The size of a banner, in dp.</summary>
public readonly record struct AdSize(int width, int height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize MediumRectangle = new(300, 250);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize WideSkyscraper = new(120, 600);

    /// <summary>Leaves the size to the SDK.</summary>
    public static readonly AdSize SmartBanner = new(-1, -2);
}

/// <summary>Where a banner or a mixed view goes on the screen.</summary>
public enum AdPosition
{
    /// <summary>A mixed view at its grid point, measured from no anchor.</summary>
    Absolute = -1,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,

    /// <summary>A banner at its grid point.</summary>
    CustomDefine = 100,
}
