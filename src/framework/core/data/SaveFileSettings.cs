using System.ComponentModel.DataAnnotations;

namespace Ostrel;

/// <summary>
/// The texts from which the cipher of the save files takes its key and IV. Files written under others cannot be read.
/// </summary>
public sealed record SaveFileSettings(
    [property: Required, MinLength(EncryptUtil.ShortestKeyText)] string Key,
    [property: Required, MinLength(EncryptUtil.ShortestKeyText)] string Iv)
{
    /// <summary>Keeps the key out of logs.</summary>
    public override string ToString() => nameof(SaveFileSettings);
}
