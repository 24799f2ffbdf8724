using System.ComponentModel.DataAnnotations;

namespace Mistova.Game;

/// <summary>Where the ranking server is, and the cipher that it shares with the game.</summary>
public sealed record RankingSettings(
    [property: WebAddress] string Address,
    [property: Required, RegularExpression(RankingSettings.KeyForm, ErrorMessage = RankingSettings.KeyRule)] string Key,
    [property: Required, RegularExpression(RankingSettings.KeyForm, ErrorMessage = RankingSettings.KeyRule)] string Iv)
{
    private const string KeyForm = "[ -~]{16}";
    private const string KeyRule = "{0} must be 16 ASCII characters.";

    /// <summary>Keeps the key out of logs.</summary>
    public override string ToString() => nameof(RankingSettings);
}
