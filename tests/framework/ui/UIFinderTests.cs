/*
 * Checks that UIFinder returns null and logs one error with the wanted name when the parent is
 * null.
 */
namespace Ostrel.Tests;

public sealed class UIFinderTests : EngineTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_missing_parent_finds_nothing_and_is_logged(bool asObject)
    {
        // The casts choose between the two overloads.
        var found = asObject ? UIFinder.Find<Text>((SceneObject?)null, "Label") : UIFinder.Find<Text>((Transform?)null, "Label");

        Assert.Null(found);
        Assert.Equal(["Error Not Find Compoment:Label"], TakeErrors());
    }
}
