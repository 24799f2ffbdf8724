namespace Ostrel;

/// <summary>One of the SDK's native layouts, and the areas of it that take clicks.</summary>
public sealed record NativeLayout(string Name, NativeArea InteractiveAreas);

[Flags]
public enum NativeArea
{
    None = 0,
    Title = 1 << 0,
    Subtitle = 1 << 1,
    Body = 1 << 2,
    Advertiser = 1 << 3,
    CallToAction = 1 << 4,
    Icon = 1 << 5,
    Media = 1 << 6,
    AdChoices = 1 << 7,
    Price = 1 << 8,
    Store = 1 << 9,
    RatingBar = 1 << 10,
    RatingText = 1 << 11,
    Root = 1 << 12,
}
