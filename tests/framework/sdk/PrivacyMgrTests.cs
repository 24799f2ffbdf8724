/*
 * Plays the Java side of the privacy dialog and records in which order PrivacyMgr reports the
 * player's answers.
 */
namespace Ostrel.Tests;

public sealed class PrivacyMgrTests : EngineTest
{
    [Fact]
    public void The_java_dialog_is_shown_until_the_player_has_agreed()
    {
        var (helper, heard) = (new PrivacyHelper(), new List<string>());
        JavaBridge.Register(Application.Identifier + ".PrivacyHelper", helper);
        EventSystem.S.Register(SDKEventID.OnPrivacyAccept, (_, _) => heard.Add("accepted"));
        PrivacyMgr.S.Init(() => heard.Add("agreed"), () => heard.Add("refused"));

        // The last refusal must go unheard, because the dialog no longer appears after consent.
        // Consent runs the callback first and the event second.
        foreach (var answer in new[] { "onDisagree", "onAgree", "onDisagree" })
        {
            helper.Answer = answer;
            PrivacyMgr.S.ShowPrivacy();
        }

        Assert.Equal(["refused", "agreed", "accepted"], heard);
        Assert.Equal("com.mistova.calvorn.ExActivityListener", helper.Listener?.InterfaceName);
    }

    private sealed class PrivacyHelper
    {
        public JavaProxy? Listener { get; private set; }

        public string Answer { get; set; } = "";

        /// <summary>
        /// Returns the registered instance, so the test can set the answer and read the listener on
        /// the very object the bridge uses.
        /// </summary>
        public PrivacyHelper New() => this;

        public PrivacyHelper GetPrivacyHelper() => this;

        public void SetListener(JavaProxy listener) => Listener = listener;

        public void ShowDialog() => Listener?.Invoke(Answer);
    }
}
