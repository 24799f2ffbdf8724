namespace Mistova.Game;

/// <summary>The three offers of money for a video.</summary>
public enum ActivityType
{
    /// <summary>A red packet, offered as a level begins.</summary>
    PassLevel,

    /// <summary>A red packet, from its quick-reward button.</summary>
    LuRed,

    /// <summary>Pig coins, from their quick-reward button.</summary>
    LuPigCoin,
}
