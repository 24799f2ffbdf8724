/*
 * Operates the RewardsDemo panel as a user would and checks what its buttons send. Both tests sign
 * in, instantiate the panel, open it with demoBtn, fill its input fields and press buttons by
 * field name. The outcome is read from the log and from the entries in Books.
 */
namespace Calvorn.StandIns.Tests;

public sealed class RewardsDemoTests : RewardsTest
{
    [Fact]
    public void The_panel_starts_hidden_and_its_buttons_send_what_the_inputs_hold()
    {
        Config.usePiggyBank = true;
        var user = SignIn();
        var demo = Assert.IsType<RewardsDemo>(Assets.Load<SceneObject>("RewardsDemo").Instantiate().GetComponent<RewardsDemo>());
        Settle();
        Assert.Equal(["调试"], Texts);

        Press(demo, "demoBtn");
        Step(1);
        Field<InputField>(demo, "taskIDInputField").Text = "tjred";
        // The phone field serves as the amount. It is still empty here, so 0 is sent and nothing
        // is booked; the press with 42 makes the single entry.
        Press(demo, "button2");
        Field<InputField>(demo, "phoneInputField").Text = "42";
        // The empty string stands for the field named button, which has no number.
        foreach (var number in new[] { "2", "", "1", "4", "9", "10", "11", "12", "13", "14", "15", "16" })
            Press(demo, "button" + number);
        Settle();

        Assert.Contains("taskId  DoVariableMission tjred  amount:  0", Infos);
        Assert.Contains("/code:1001/", Assert.Single(TakeErrors()));
        Assert.Equal([42], Books.Entries("tjred"));
        Assert.Contains(Infos, line => line.StartsWith($"{user.m_Name}/"));
        Assert.Contains(Infos, line => line.Contains("""{"MissionId":"tjred","Count":1}"""));
        Assert.Contains("link made", Infos);
        Assert.DoesNotContain(Infos, line => line.Contains(user.m_Id) || line.Contains(user.m_DeviceId));

        Press(demo, "demoBtn");
        Assert.Equal(["调试"], Texts);
    }

    [Fact]
    public void An_amount_with_a_decimal_comma_is_no_number_and_books_nothing()
    {
        SignIn();
        var demo = Assert.IsType<RewardsDemo>(Assets.Load<SceneObject>("RewardsDemo").Instantiate().GetComponent<RewardsDemo>());
        Settle();
        Press(demo, "demoBtn");
        Step(1);
        Field<InputField>(demo, "taskIDInputField").Text = "tjred";
        Field<InputField>(demo, "phoneInputField").Text = "1,5";

        Press(demo, "button2");
        Settle();

        // The text 1,5 must not be read as 15 or 1.5, so the press ends in a warning and no
        // booking.
        Assert.Contains("Phone does not hold a number.", Warnings);
        Assert.Empty(Books.Entries("tjred"));
    }
}
