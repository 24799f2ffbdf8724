using Calvorn.StandIns;
using Mistova.Game;

namespace Calvorn.Desktop;

/// <summary>The "abVariants" setting: A/B variants that are chosen and not drawn.</summary>
public static class PinnedVariants
{
    /// <exception cref="StartupException">A key or variant is not among those that the game is shipped with.</exception>
    public static void Apply(IReadOnlyDictionary<string, string> pins)
    {
        if (pins.Count == 0)
            return;

        var shipped = KeyValueServer.ShippedValues()[EmbedABMgr.RemoteKey].GetRawText();
        var tests = (RemoteJson.Read<List<EmbedABMgr.ABParams>>(shipped) ?? [])
            .ToDictionary(test => test.abdes, test => test.variant.ConvertAll(each => each.variant_name));
        foreach (var (key, variant) in pins)
        {
            var names = tests.GetValueOrDefault(key) ?? throw new StartupException(
                $"There is no setting 'abVariants.{key}'; the keys here are {string.Join(", ", tests.Keys)}.");
            if (!names.Contains(variant))
                throw new StartupException($"The setting 'abVariants.{key}' must be one of {string.Join(", ", names)}.");
            EmbedABMgr.Keep(key, variant);
        }
    }
}
