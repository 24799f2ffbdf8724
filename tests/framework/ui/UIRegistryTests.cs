/*
 * Checks how UIDataTable stores panel registrations: the path it builds, lookup by id and by name,
 * and the refusal of a repeated id.
 */
namespace Ostrel.Tests;

public sealed class UIRegistryTests : EngineTest
{
    [Theory]
    [InlineData(true, "SplashPanel")]
    [InlineData(false, "Resources/UI/Panels/LogoPanel/SplashPanel")]
    public void The_mode_at_registration_decides_the_path(bool abMode, string path)
    {
        PanelData.PREFIX_PATH = "Resources/UI/Panels/{0}";
        UIDataTable.SetABMode(abMode);
        UIDataTable.AddPanelData(SDKUI.AdDisplayer, null, "LogoPanel/SplashPanel");
        // Flipped after registering, so a path worked out at lookup would come out wrong.
        UIDataTable.SetABMode(!abMode);

        Assert.Equal(path, UIDataTable.Get(200004)?.fullPath);
        Assert.Equal(200004, UIDataTable.PanelName2UIID("SplashPanel"));
        // Names are matched by case, and an unknown name gives -1.
        Assert.Equal(-1, UIDataTable.PanelName2UIID("splashpanel"));
    }

    [Fact]
    public void A_second_registration_of_an_id_is_refused()
    {
        UIDataTable.AddPanelData(EngineUI.MaskPanel, null, "First");
        UIDataTable.AddPanelData(EngineUI.MaskPanel, null, "Second");

        Assert.Equal("First", UIDataTable.Get(EngineUI.MaskPanel)?.name);
        // The refused name must not be findable either.
        Assert.Null(UIDataTable.Get("Second"));
        Assert.Equal(["Already Add UIData:100008"], Warnings);
    }
}
