/*
 * Follows an account from guest sign-in through winnings, cash-out and restart to cancellation,
 * and through damage to its files. Screen values come from the driver's flat list of texts, in
 * which a value follows its caption. The ledger is checked apart from the screen, by an audit of
 * the same data folder. Files are altered while the game is down, and the next command starts it
 * again.
 */
using Calvorn.StandIns;

namespace Calvorn.Scenarios.Tests;

public sealed class AccountScenarios : IDisposable
{
    private readonly DrivenGame m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_new_player_wins_two_packets_cashes_out_and_finds_it_all_again_after_a_restart()
    {
        SignInAsGuest();

        WinLevel();
        Assert.Contains("+0.15元", m_Game.Texts);
        Press("WinRedpacketPanel", "m_BtnGet");
        m_Game.StepUntil(() => m_Game.Texts.Contains("知道了"));
        Press("ShowMoneyPanel", "m_BtnClose2");

        WinLevel();
        Press("WinRedpacketPanel", "m_BtnWithdraw");
        Press("WithdrawPanel", "m_BtnWithdraw");
        Press("WechatSignInPage", "m_BtnYes");
        // The first press on withdraw led only to the sign-in, so this is the balance before the
        // payment. After the second press it must be exactly 0.3 lower.
        var before = BalanceUnder("我的余额");
        Press("WithdrawPanel", "m_BtnWithdraw");
        m_Game.StepUntil(() => m_Game.Texts.Contains("入账时间：2027年1月4号"));
        Press("WithdrawSuccessPanel", "m_BtnGet");
        Assert.Equal(before - 0.3m, BalanceUnder("我的余额"));
        AssertOneRecord();

        m_Game.Do("enter");
        m_Game.Step(3);
        // The whole screen is kept, so that after the restart every text can be compared and not
        // just the balance.
        var level = m_Game.Texts;
        Assert.Contains(level, text => text.StartsWith("第3 关"));
        Assert.Contains($"{before - 0.3m:0.##}元", level);

        m_Game.Restart();
        m_Game.StepUntil(() => m_Game.Panels.Contains("GamingPanel"));
        // The restart brings up this offer, whose texts would spoil the comparison.
        Press("ClearRewardPanel", "m_BtnClose");
        m_Game.Step(3);
        Assert.Equal(level, m_Game.Texts);
        Press("GamingPanel", "m_BtnWithdraw");
        AssertOneRecord();
    }

    [Fact]
    public void Cancelling_the_account_leaves_a_fresh_install()
    {
        SignInAsGuest();
        m_Game.Do("enter");
        var fresh = m_Game.Texts;
        // Must come after the texts were taken, since it opens the settings and leaves them open.
        var firstId = AccountId();
        m_Game.Do("autoplay 1");
        m_Game.Restart();

        // A second level, so that there is something unsaved which quitting would write.
        m_Game.Do("autoplay 1");
        Press("GamingPanel", "m_BtnSetting");
        Press("SettingPanel", "m_BtnSignout");
        Press("LogoutPanel", "m_ToggleOn");
        // The program ends itself somewhere in these steps, so only the last reply is checked, and
        // that one must be a failure.
        m_Game.Try("press LogoutPanel m_BtnAgree");
        m_Game.Try("step 2");
        Assert.False((bool?)m_Game.Try("press LogoutPanel m_BtnAgree")["ok"]);
        m_Game.Quit();

        // These files have to be read before the next sign-in starts the game, which writes them
        // again.
        Assert.False(Directory.Exists(m_Game.Data["cache"]));
        Assert.Equal("{}", File.ReadAllText(m_Game.Data[Prefs.FileName]));
        SignInAsGuest();
        m_Game.Do("enter");
        Assert.Equal(fresh, m_Game.Texts);
        Assert.NotEqual(firstId, AccountId());
    }

    /// <summary>
    /// Cutting the device id keeps the ledger, while cutting the ledger itself costs the entries
    /// made before.
    /// </summary>
    [Theory]
    [InlineData("device-id", 5, true)]
    [InlineData("standins/rewards.db", 0, false)]
    [InlineData("standins/rewards.db", 10, false)]
    [InlineData("standins/rewards.db", 20_000, false)]
    public void A_truncated_file_leaves_an_account_that_earns(string file, int length, bool keepsBooks)
    {
        m_Game.Do("enter");
        m_Game.Do("autoplay 1");
        m_Game.Quit();
        // The file must be at least this long, or the slice throws.
        var remains = File.ReadAllBytes(m_Game.Data[file])[..length];
        File.WriteAllBytes(m_Game.Data[file], remains);

        m_Game.Do("enter");
        m_Game.Do("win");
        m_Game.StepUntil(() => m_Game.Texts.Contains("+0.15元"));

        Assert.Empty(m_Game.TakeErrors());
        // Autoplay earned one entry before the cut and "win" earns one after it, so 2 are left if
        // the books survive and 1 if they start anew.
        Assert.Equal(keepsBooks ? 2 : 1, new RewardsAudit(m_Game.Data.Path).Entries("levelred1").Count);
        // What was left of a damaged ledger must be set aside unchanged; this is not asked of an
        // empty one.
        if (!keepsBooks && length > 0)
            Assert.Equal(remains, File.ReadAllBytes(m_Game.Data[file + ".damaged"]));
    }

    [Fact]
    public void A_kill_between_cancelling_the_account_and_erasing_the_saves_leads_back_to_the_sign_in()
    {
        m_Game.Do("enter");
        var account = File.ReadAllText(m_Game.Data[SaveFile.Account]);
        Press("GamingPanel", "m_BtnSetting");
        Press("SettingPanel", "m_BtnSignout");
        Press("LogoutPanel", "m_ToggleOn");
        m_Game.Try("press LogoutPanel m_BtnAgree");
        m_Game.Try("step 2");
        m_Game.Quit();
        // Putting the account file back gives the state that a kill would leave: cancelled on the
        // rewards side, yet still saved here.
        m_Game.Data.Write(SaveFile.Account, account);

        SignInAsGuest();
        // No errors at all would pass too; what may not appear is an error of another kind.
        Assert.All(m_Game.TakeErrors(), error => Assert.Contains("nobody is signed in", error));
        m_Game.Do("autoplay 1");
        Assert.Single(new RewardsAudit(m_Game.Data.Path).Entries("levelred1"));
    }

    /// <summary>Waits for the panel to come to rest, and afterwards for what the press brings.</summary>
    private void Press(string panel, string field)
    {
        m_Game.StepUntil(() => m_Game.Panels.Contains(panel) && !m_Game.Panels.Contains("LoadingPanel"));
        m_Game.Step(0.5);
        m_Game.Press(panel, field);
        m_Game.Step(1);
    }

    private void SignInAsGuest()
    {
        Press("PrivacyPage", "m_BtnYes");
        Press("AgeCheckPage", "m_BtnAdult");
        Press("LoginPanel", "m_TogBtnPriv");
        Press("LoginPanel", "m_BtnGuestLogin");
    }

    private void WinLevel()
    {
        m_Game.Do("win");
        m_Game.StepUntil(() => m_Game.Texts.Contains("恭喜过关"));
    }

    /// <summary>
    /// Takes the text right after the first match of the caption, and throws if the caption is not
    /// shown.
    /// </summary>
    private string TextAfter(string caption) => m_Game.Texts.SkipWhile(text => text != caption).ElementAt(1);

    private decimal BalanceUnder(string caption) => decimal.Parse(TextAfter(caption).TrimEnd('元'));

    private string AccountId()
    {
        Press("GamingPanel", "m_BtnSetting");
        return TextAfter("ID");
    }

    /// <summary>
    /// Needs the withdrawal panel open, and closes only the record panel on top of it.
    /// </summary>
    private void AssertOneRecord()
    {
        Press("WithdrawPanel", "m_BtnRecord");
        Assert.Single(m_Game.Texts, "2027-01-04");
        Assert.Equal("0.3元", TextAfter("2027-01-04"));
        Press("WithdrawRecordPanel", "m_BtnClose");
    }
}
