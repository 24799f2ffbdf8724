/*
 * Plays pointer and key input against buttons, toggles and input fields, and compares what they
 * report. Callbacks append to the shared m_Log, so one assertion covers which events came, how
 * many and in what order. Input is queued and takes effect as frames are stepped, while
 * PointerEvents.Send hands an event straight to an object and so can build sequences that a real
 * pointer would not give.
 */
namespace Ostrel.Engine.Tests;

public class ControlTests : PointerTest
{
    private readonly List<string> m_Log = [];

    /// <summary>
    /// PlaySound is shared by the whole class Pressable, so each new test instance points it at its
    /// own log.
    /// </summary>
    public ControlTests() => Pressable.PlaySound = _ => m_Log.Add("sound");

    [Fact]
    public void A_button_squashes_sounds_and_fires_even_when_held_at_its_very_edge()
    {
        var button = NewButton();
        button.Transform.LocalScale = new(2);

        // Scaled by 2, the 200 wide button reaches 200 from the centre, so 198 is just inside.
        // Once squashed below 1.9 it reaches less than 190, and the release must still count as a
        // click.
        Press(198, 0);
        Step(0.2);
        Assert.True(button.Transform.LocalScale.X < 1.9f);
        Release();
        Step(0.3);

        Assert.Equal(["sound", "click"], m_Log);
        Assert.Equal(new Vector3(2), button.Transform.LocalScale);
    }

    [Theory]
    [InlineData("released outside")]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("raycaster off")]
    [InlineData("covered")]
    [InlineData("hidden")]
    public void A_press_comes_to_nothing_when_by_its_release_the_button_is(string state)
    {
        var button = NewButton();
        Press(0, 0);
        switch (state)
        {
            case "released outside": MoveTo(300, 0); break;
            case "not interactable": button.Interactable = false; break;
            case "group not interactable": Root.SceneObject.AddComponent<CanvasGroup>().Interactable = false; break;
            case "raycaster off": Root.GetComponent<Raycaster>()?.Enabled = false; break;
            // The new box is a later sibling, so it lies above the button and takes the release.
            case "covered": Box(500, 500); break;
            case "hidden": button.SceneObject.SetActive(false); break;
        }

        Release();

        Assert.Empty(m_Log);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void A_button_fires_on_a_bare_click_and_recovers_from_a_press_that_has_no_up()
    {
        var button = NewButton();
        Press(300, 0);
        // The pointer is pressed at 300, outside the button, so this down has no matching up on
        // the button. Its scale must recover all the same.
        PointerEvents.Send(button.SceneObject, PointerAction.Down);
        Step(0.1);
        Release();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        button.Silent = true;
        // A click with no down before it still fires. Silent keeps the sound out of the log.
        PointerEvents.Send(button.SceneObject, PointerAction.Click);
        Assert.Equal(["click"], m_Log);
    }

    [Fact]
    public void Toggles_report_every_change_and_a_group_keeps_one_on()
    {
        var group = Root.SceneObject.AddComponent<ToggleGroup>();
        var (left, right) = (NewToggle("left", -100), NewToggle("right", 100));

        left.IsOn = true;
        left.IsOn = true;
        Click(100, 0);
        // The second click hits the toggle that is already on. The group refuses to leave none on,
        // so nothing is reported.
        Click(100, 0);

        Assert.Equal(["left True", "left False", "right True"], m_Log);
        Assert.Equal([false, true], [left.OnMark?.ActiveSelf, right.OnMark?.ActiveSelf]);

        Toggle NewToggle(string name, float x)
        {
            var toggle = Box(100, 100).AddComponent<Toggle>();
            // The toggle is off while its group is assigned, so that enabling it happens with the
            // group already known.
            toggle.Enabled = false;
            (toggle.Group, toggle.OnMark, toggle.Silent) = (group, Box(10, 10, toggle.Transform), true);
            toggle.Enabled = true;
            toggle.Transform.AnchoredPosition = new(x, 0);
            toggle.ValueChanged += isOn => m_Log.Add($"{name} {isOn}");
            return toggle;
        }
    }

    [Fact]
    public void A_field_edits_whole_characters_and_pastes_no_more_than_its_limit()
    {
        var field = Box(300, 60).AddComponent<InputField>();
        field.CharacterLimit = 6;
        // Typed before the field has focus, so these letters must not turn up in the text.
        InputQueue.Type("lost");
        Click(0, 0);

        InputQueue.Type("小😀猪");
        // Left and Backspace remove the emoji, which is two chars in the string, as one character.
        // Home and Delete then remove 小, leaving 猪 with the caret behind it.
        TapKeys(KeyCode.Left, KeyCode.Backspace, KeyCode.Home, KeyCode.Delete, KeyCode.End);
        Clipboard.Text = " ab\ncdefgh";
        TapKeys(KeyCode.Paste);

        // The paste loses its leading space and line break, and five letters fill the limit of six
        // beside 猪.
        Assert.Equal("猪abcde", field.Text);
    }

    [Fact]
    public void Escape_and_a_click_elsewhere_leave_a_field_and_that_Escape_is_no_back_key()
    {
        var field = Box(300, 60).AddComponent<InputField>();
        (field.DigitsOnly, field.Placeholder) = (true, Box(10, 10, field.Transform).GetComponent<Image>());
        field.EditEnded += m_Log.Add;

        Click(0, 0);
        InputQueue.Type("1a2");
        InputQueue.PressKey(KeyCode.Escape);
        StepFrames();
        // The field used this Escape to end editing, so other readers of the key must not see it.
        Assert.False(Input.KeyPressed(KeyCode.Escape));
        Click(0, 0);
        // This lands outside the 60 high field and ends the second edit, hence the second "12" in
        // the log.
        Click(0, 300);

        Assert.Equal(["12", "12"], m_Log);
        Assert.Null(InputField.Focused);
        Assert.False(field.Placeholder?.Enabled);
    }

    private Button NewButton()
    {
        var button = Box(200, 100).AddComponent<Button>();
        button.Clicked += () => m_Log.Add("click");
        return button;
    }
}
