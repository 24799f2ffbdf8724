/*
 * Tries the driver's press and tap on a message box that the constructor opens. The box's callback
 * adds "ok" to a list, which shows whether a click really arrived, and how often.
 */
using Calvorn.Drive;

namespace Calvorn.Scenarios.Tests;

public class PlayerTests : EngineTest
{
    private readonly Player m_Player;
    private readonly List<string> m_Answers = [];

    public PlayerTests()
    {
        m_Player = new Player(Host);
        ResMgr.S.InitResMgr();
        UIDataTable.SetABMode(true);
        UIDataTable.AddPanelData(EngineUI.MsgBoxPanel, null, "MsgBoxPanel");
        MsgBox.S.Show("提示", "要退出吗？", okCallback: () => m_Answers.Add("ok"), okTitle: "确定");
        // Gives the box time to come up before a test acts on it.
        Step(0.5);
    }

    [Theory]
    [InlineData("m_OkButton")]
    [InlineData("okButton")]
    public void Pressing_a_field_clicks_its_widget(string field)
    {
        Assert.Equal(["MsgBoxPanel"], m_Player.Panels());

        m_Player.Press("MsgBoxPanel", field);
        Step(0.5);

        Assert.Equal(["ok"], m_Answers);
        Assert.Empty(m_Player.Panels());
    }

    [Fact]
    public void A_press_reaches_neither_a_hidden_widget_nor_a_covered_one()
    {
        Assert.Throws<DriveException>(() => m_Player.Press("MsgBoxPanel", "m_CenterButton"));

        var cover = new SceneObject("Cover");
        foreach (var type in new[] { typeof(Canvas), typeof(CanvasScaler), typeof(Raycaster), typeof(Image) })
            cover.AddComponent(type);

        // A press returns the name of the object that took the click, here the cover and not the
        // button.
        Assert.Equal("Cover", m_Player.Press("MsgBoxPanel", "m_OkButton"));
        Assert.Empty(m_Answers);
    }

    [Fact]
    public void Of_two_equal_texts_a_tap_takes_the_one_on_a_button()
    {
        // This caption has no button, so an answer can only come from the box's own text.
        var caption = new SceneObject("Caption");
        caption.AddComponent<Canvas>();
        caption.AddComponent<CanvasScaler>();
        caption.AddComponent<Text>().Content = "确定";

        m_Player.Tap("确定");

        Assert.Equal(["ok"], m_Answers);
    }
}
