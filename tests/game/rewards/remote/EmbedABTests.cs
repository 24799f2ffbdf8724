/*
 * Covers how a player is put into a variant of each A/B test: a weighted draw, a choice kept in
 * the preferences and a pin from the start configuration that overrides both. Remote lists are
 * either handed to the manager directly, mostly built by ListOf, or fetched during a start. AB
 * looks the singleton up at each use, so it follows a reset to the new instance.
 */
using Calvorn.Desktop;

namespace Mistova.Game.Tests;

public sealed class EmbedABTests : GameTest
{
    private const string KeptKey = "embed_prekey_test";

    private static EmbedABMgr AB => EmbedABMgr.S;

    [Fact]
    public void Variants_are_drawn_in_proportion_to_their_positive_weights()
    {
        var test = new EmbedABMgr.ABParams();
        // Zero and negative weights drop out, leaving 1 and 3 of a total of 4. Index 3 should
        // therefore come up about 6000 times in 8000, and the range allows some five standard
        // deviations either way.
        var draws = Enumerable.Range(0, 8000).Select(_ => test.GetRandomElementBWeight([0, 1, -5, 3, 0])).ToList();
        Assert.Equal([1, 3], draws.Distinct().Order());
        Assert.InRange(draws.Count(index => index == 3), 5800, 6200);
    }

    [Fact]
    public void A_player_keeps_the_first_variant_even_when_the_list_drops_it()
    {
        Assert.Equal("default", AB.GetVariantByDesc("test"));
        AB.OnRemoteValueFetched(ListOf("group_b", 1));
        Assert.Equal(("group_b", "default"), (AB.GetVariantByDesc("test"), AB.GetVariantByDesc("other")));
        // Falling back to the default for an unlisted test must not be stored, or the player would
        // be tied to it once that test is listed.
        Assert.Equal(("group_b", false), (Prefs.GetString(KeptKey), Prefs.HasKey("embed_prekey_other")));

        // A new instance has nothing in memory, so group_b can only come from the preferences,
        // although the new list offers group_a alone.
        EmbedABMgr.ResetInstance().OnRemoteValueFetched(ListOf("group_a", 1));
        Assert.Equal("group_b", AB.GetVariantByDesc("test"));
    }

    [Fact]
    public void With_nothing_to_draw_from_nothing_is_kept()
    {
        AB.OnRemoteValueFetched(ListOf("group_a", 0));
        Assert.Equal(("default", false), (AB.GetVariantByDesc("test"), Prefs.HasKey(KeptKey)));
    }

    /// <summary>
    /// An empty list is valid and ends the pull; an object in place of a list, or the same test
    /// named twice, logs an error and leaves the pull open.
    /// </summary>
    [Theory]
    [InlineData("[]", true)]
    [InlineData("{}", false)]
    [InlineData("""[{"abdes": "a"}, {"abdes": "a"}]""", false)]
    public void Only_a_sound_list_ends_the_pull(string value, bool ends)
    {
        var isHeard = false;
        EventSystem.S.Register(SDKEventID.OnEmbedAbPullEnd, (_, _) => isHeard = true);
        Start($$$"""{"remoteValues": {"embed_ab_params": {{{value}}} }}""");
        Step(0.5);
        Assert.Equal((ends, ends, ends), (AB.IsPullEnd, isHeard, TakeErrors() is []));
    }

    [Fact]
    public void Every_shipped_variant_is_possible_and_a_pin_overrules_an_earlier_draw()
    {
        // Stored before the start, so that the pin meets an existing choice it has to overrule.
        EmbedABMgr.Keep("Q482_Clock_group2", "group_c");
        Start("""{"abVariants": {"Q482_Clock_group2": "group_b"}}""");
        Step(0.5);

        Assert.Equal("group_b", AB.GetVariantByDesc("Q482_Clock_group2"));
        Assert.Equal(3, AB.ABParamsDic["Q482_Clock_group2"].variant.Count);
        Assert.All(AB.ABParamsDic.Values.SelectMany(test => test.variant), variant => Assert.True(variant.ratio > 0));
    }

    /// <summary>
    /// The first row names a variant that its test lacks, the second a test that is not known. Both
    /// must stop the start at once, with the faulty key in the message.
    /// </summary>
    [Theory]
    [InlineData("Q482_Clock_group2", "group_z")]
    [InlineData("clock", "group_a")]
    public void A_wrong_pin_stops_the_start_and_is_named(string key, string variant)
    {
        var refusal = Assert.Throws<StartupException>(() => Start($$$"""{"abVariants": {"{{{key}}}": "{{{variant}}}"}}"""));
        Assert.Contains($"'abVariants.{key}'", refusal.Message);
    }

    private static string ListOf(string variant, int weight) =>
        $$"""[{"abdes": "test", "variant": [{"variant_name": "{{variant}}", "ratio": {{weight}}}]}]""";
}
