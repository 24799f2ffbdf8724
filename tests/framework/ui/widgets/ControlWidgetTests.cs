/*
 * Checks buttons, menus, sounds, progress bars, counters and raycast areas on node trees spawned
 * from text. Clicks go straight to an object through the local Click helper, simulated time is
 * stepped on, and then the visible state or the list of sounds heard is compared. The sound tests
 * route presses through the static hook Pressable.PlaySound and also depend on the static switch
 * SoundButton.enableSoundButton.
 */
namespace Ostrel.Tests;

public sealed class ControlWidgetTests : EngineTest
{
    [Fact]
    public void A_menu_stacks_the_sub_buttons_in_use_and_folds_them_away()
    {
        // The inserted lines carry their own indent of four and six spaces, which makes A to E
        // children of Slots, each with a Text below it.
        var menu = InlineTemplate.Spawn<PopupMenu>($"""
            Root +PopupMenu contextRoot=@Slots controllerButton=@Toggle
              Toggle +Button
              Slots
            {string.Concat("ABCDE".Select(name => $"    {name} size=80,100 +Button\n      Text +Text\n"))}
            """);
        var slots = menu.Node("Slots").Children.ToArray();
        var picks = 0;
        // Slots are handed out from the last one upwards: "0" takes slot 4 and "2" takes slot 2.
        for (var i = 0; i < 3; i++)
            menu.AddSubButton($"{i}", () => picks++);

        Click(menu.Node("Toggle"));
        Step(2);
        Click(slots[4]);
        // Slots 2 to 4 are in use, stacked 100 apart to match their height, with the last one
        // lowest at 105.
        Assert.Equal([305f, 205f, 105f], slots.Where(slot => slot.SceneObject.ActiveSelf).Select(slot => slot.LocalPosition.Y));
        Assert.Equal((1, "0"), (picks, slots[4].GetComponentInChildren<Text>()?.Content));

        Click(menu.Node("Toggle"));
        Step(2);
        Assert.All(slots, slot => Assert.False(slot.SceneObject.ActiveSelf));
        // Folding does not free the slots. Three of five are taken, so two more fit and the third
        // is refused.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(_ => menu.AddSubButton("more", null)));
    }

    [Fact]
    public void A_popup_action_slides_at_its_speed_and_turns_its_arrow()
    {
        var action = InlineTemplate.Spawn<PopupAction>("""
            Root +Button +PopupAction controlButton=@.
              popItemArray=[{contextRoot=@Item dirImage=@Arrow startPos=0,0,0 endPos=200,0,0}]
              Item
              Arrow +Image
            """);
        StepFrames();
        // The arrow has to be turned before the first click, while the item is still at its start.
        Assert.Equal(180, action.Node("Arrow").LocalEulerAngles.Z);
        Click(action.Transform);
        Step(0.5);
        // Half a second covers 100 of the 200 units, so the item moves at 200 a second.
        Assert.Equal(100, action.Node("Item").LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// A sound named by the button replaces the default, and an enabled ButtonSoundCompo supplies
    /// its own; a disabled one is ignored. Without a name and without the default there is silence,
    /// and the static switch silences a named sound too.
    /// </summary>
    [Theory]
    [InlineData("+Button", true, "Click")]
    [InlineData("+Toggle", true, "Click")]
    [InlineData("+SoundButton", true, "Click")]
    [InlineData("+SoundButton clickSound=PutIn", true, "PutIn")]
    [InlineData("+SoundButton +ButtonSoundCompo soundName=PutIn", true, "PutIn")]
    [InlineData("+Button +ButtonSoundCompo soundName=PutIn enabled=false", true, "Click")]
    [InlineData("+SoundButton useDefaultSound=false", true, null)]
    [InlineData("+SoundButton clickSound=PutIn", false, null)]
    public void A_press_plays_one_sound_at_most(string components, bool enabled, string? sound)
    {
        var heard = new List<string>();
        AudioSource.Started += clip => heard.Add(clip.Name);
        ResMgr.S.InitResMgr();
        // Buttons and toggles without a sound component also go through this hook, which is why
        // the plain ones are expected to click.
        Pressable.PlaySound = SoundButton.PlayClickOf;
        SoundButton.enableSoundButton = enabled;

        Click(InlineTemplate.Spawn<Transform>($"Root {components}"));
        Step(0.2);
        // Comparing whole lists also catches a sound played twice. Case is ignored because clip
        // names may be spelled differently from the names in the template.
        Assert.Equal(sound is null ? [] : [sound], heard, StringComparer.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(true, false, "PutIn")]
    [InlineData(true, true, null)]       // its handler has switched the sounds off by then
    [InlineData(false, false, "PutIn")]  // not interactable, and still heard
    public void A_sound_button_sounds_after_its_own_handling(bool interactable, bool mutes, string? sound)
    {
        var heard = new List<string>();
        AudioSource.Started += clip => heard.Add(clip.Name);
        ResMgr.S.InitResMgr();
        Pressable.PlaySound = SoundButton.PlayClickOf;
        var button = InlineTemplate.Spawn<SoundButton>($"Root +SoundButton clickSound=PutIn interactable={interactable}");
        // The handler sets the static switch before the sound is chosen, so muting there already
        // affects this very click.
        button.Clicked += () => SoundButton.enableSoundButton = !mutes;

        Click(button.Transform);
        Step(0.2);
        Assert.Equal(sound is null ? [] : [sound], heard, StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Built automatically, the shares follow the widths 25 and 75: at 0.75 the first is full and
    /// the second has (0.75 - 0.25) / 0.75 = 2/3. With shares of 0.5 each it has 0.5. An image
    /// without a share keeps its full fill, and progress below zero counts as zero. StepProgressBar
    /// splits evenly, so 0.25 fills half of the first.
    /// </summary>
    [Theory]
    [InlineData("+MultiStepProgressBar autoBiild", 0.75f, 1f, 2f / 3)]
    [InlineData("+MultiStepProgressBar targetImages=[@A @B] precents=[0.5 0.5]", 0.75f, 1f, 0.5f)]
    [InlineData("+MultiStepProgressBar targetImages=[@A @B] precents=[0.5]", -1f, 0f, 1f)]
    [InlineData("+StepProgressBar targetImages=[@A @B]", 0.25f, 0.5f, 0f)]
    public void Bars_fill_their_images_in_turn(string bar, float progress, float first, float second)
    {
        var root = InlineTemplate.Spawn<Transform>($"Root size=100,10 {bar}\n  A size=25,10 +Image\n  B size=75,10 +Image");
        // Each case has one of the two bars, and the assignment is skipped for the one that is
        // absent.
        root.GetComponent<MultiStepProgressBar>()?.progress = progress;
        root.GetComponent<StepProgressBar>()?.progress = progress;
        Assert.Equal([first, second], root.GetComponentsInChildren<Image>().Select(image => image.FillAmount));
    }

    [Fact]
    public void A_countdown_ticks_first_stops_at_zero_and_reports_once()
    {
        var label = InlineTemplate.Spawn<TimeLabel>("Root +Text +TimeLabel zeroPretect");
        var reports = 0;
        (label.CustomFormater, label.OnTimeReach) = (seconds => $"{seconds}", () => reports++);

        label.SetTime(10);
        // The first tick happens inside SetTime, so 10 is never left on the label.
        Assert.Equal("9", label.textLabel?.Content);
        Step(9);
        // Showing zero does not yet report. The report comes during the following steps, which
        // must neither go below zero nor report again.
        Assert.Equal(("0", 0), (label.textLabel?.Content, reports));
        Step(5);
        Assert.Equal(("0", 1), (label.textLabel?.Content, reports));
    }

    /// <summary>
    /// The first target sets the pace at 1200 a second, and the second call changes the target but
    /// not the pace. So 600 is shown after 0.5 seconds, and 700 is reached after about 0.58 and
    /// held. The last case has a duration shorter than a frame and must still land on 700.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5, 600)]
    [InlineData(1f, 1.1, 700)]
    [InlineData(0.001f, 0.01, 700)]
    public void A_roll_keeps_its_pace_and_lands_on_the_latest_target(float duration, double seconds, int shown)
    {
        var roll = InlineTemplate.Spawn<NumberUpdateAnim>("Root +Text +NumberUpdateAnim");
        roll.InitLabel(0, "x");
        roll.SetTargetValue(1200, duration);
        roll.SetTargetValue(700, 9);
        Step(seconds);
        Assert.Equal($"x{shown}", roll.GetComponent<Text>()?.Content);
    }

    [Theory]
    [InlineData(0, true, 1f)]
    [InlineData(5, false, 1f)]
    [InlineData(5, true, 1.2f)]
    public void A_count_pops_only_when_it_was_above_zero(int before, bool anim, float scale)
    {
        var counter = InlineTemplate.Spawn<TextCountChanger>("Root +Text +TextCountChanger");
        // This call asks for animation as well, yet the middle case expects a scale of 1
        // afterwards.
        counter.SetCount(before, true);
        counter.SetCount(6, anim);
        Step(0.3);
        Assert.Equal(scale, counter.Transform.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_raycast_area_is_hit_also_after_it_has_been_drawn()
    {
        var area = InlineTemplate.Spawn<RaycastArea>("Root +Canvas +CanvasScaler +Raycaster\n  Area stretch +RaycastArea");
        // Taking the picture forces a draw, so the hit test runs on an area that has already been
        // rendered.
        Screenshot.Take();
        Assert.Same(area.SceneObject, PointerEvents.ObjectAt(Screen.Size / 2));
    }

    /// <summary>
    /// Sends the event to the object itself without a pointer position, so layout and overlap play
    /// no part.
    /// </summary>
    private static void Click(Transform node) => PointerEvents.Send(node.SceneObject, PointerAction.Click);
}
