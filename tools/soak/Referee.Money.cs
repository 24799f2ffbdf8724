namespace Calvorn.Soak;

// Nothing is paid twice: every entry of the ledger has a cause of its own that was seen on the screen.
internal sealed partial class Referee
{
    private Books? m_Books;

    /// <summary>With no answer on its way, the balances on every open panel are the ledger's.</summary>
    public void CheckBalancesShown()
    {
        if (m_Books is not { Audit: var audit } || (m_HasSeenFaults && !RewardsMgr.S.ready))
            return;

        var (pack, coins) = (audit.LedgerSum(BonusMgr.assetNamePack), audit.LedgerSum(BonusMgr.assetNamePigCoin));
        Note($"the ledger holds {pack} and {coins}");
        Require(audit.Balance(BonusMgr.assetNamePack) == pack, "the red-packet balance is not the sum of its entries");
        Require(audit.Balance(BonusMgr.assetNamePigCoin) == coins, "the pig-coin balance is not the sum of its entries");

        var (packYuan, coinYuan) = (pack / 100m, coins / 100_000m);
        var coinsAsShown = coinYuan * (decimal)BonusMgr.S.ServerPigCoin2Local(1);
        foreach (var panel in UIMgr.S.OpenPanels)
        {
            (string Field, decimal Yuan)[] balances = panel switch
            {
                GamingPanel or HomePanel => [("m_TxtPack", packYuan), ("m_TxtPigCoin", coinsAsShown)],
                WithdrawPanel => [("m_TxtPack", packYuan)],
                PigWithdrawPanel => [("m_TxtPigCount", coinsAsShown), ("m_TxtPigRealCount", coinYuan)],
                _ => [],
            };
            foreach (var (field, yuan) in balances)
                RequireShown(panel, field, yuan);
        }
    }

    /// <summary>Without faults, and with no answer on its way, every clear and every win must also have been paid.</summary>
    public void CheckPayments(bool isAtRest)
    {
        var entries = m_Books?.NewEntries() ?? [];
        var isComplete = isAtRest && !m_HasSeenFaults;
        var videos = Tally[Tally.Opened, nameof(RewardedVideoPage)];
        Compare(Tally[Tally.Played, Clears], isComplete, "clearred");

        // A level that is played again, its report having been lost in an earlier visit, may be refused.
        Compare(Tally[Tally.Played, Wins], isComplete && Tally[Tally.Played, Excused] == 0, "levelred");
        Compare(videos, false, "tjred", "lured", "ruared", "newpigtask");
        Compare(videos, false, "tjpigcoin", "lupigcoin", "ruapigcoin", "newpigtask");
        Compare(Tally[Tally.Opened, nameof(DrawSuccessPanel)], isComplete, "roundred");
        Compare(Tally[Tally.Opened, nameof(PigWithdrawRewardPanel)], false, "pigwithdraw");
        if (isAtRest)
            Compare(Tally[Tally.Opened, nameof(WithdrawSuccessPanel)], true, "withdraw");

        void Compare(long causes, bool exactly, params string[] tasks)
        {
            var paid = entries.Where(entry => tasks.Any(entry.Key.StartsWith)).Sum(entry => entry.Value);
            Require(exactly ? paid == causes : paid <= causes, $"{string.Join('+', tasks)}: {paid} paid, {causes} earned");
        }
    }

    /// <summary>Takes what is in the ledger by now as given.</summary>
    public void StartBooksAnew() => m_Books = null;

    private void RequireShown(AbstractPanel panel, string field, decimal yuan)
    {
        var shown = Player.WidgetOf(panel, field).GetComponent<Text>()?.PlainText ?? "";
        Require(
            decimal.TryParse(shown.TrimEnd('元'), out var amount) && amount == decimal.Round(yuan, 2, MidpointRounding.ToZero),
            $"{panel.uiName}.{field} shows {shown} where the ledger has {yuan}");
        Tally.Add(Tally.Played, "balances compared");
    }

    private void OpenBooks()
    {
        if (m_Books is null && RewardsSaveDataHandler.UserId is { Length: > 0 } user)
            m_Books = new Books(new RewardsAudit(m_Folder, user));
    }

    private sealed record Books(RewardsAudit Audit)
    {
        private readonly Dictionary<string, int> m_Before = Audit.EntryCounts();

        public Dictionary<string, int> NewEntries() => Audit.EntryCounts()
            .Select(task => (task.Key, Times: task.Value - m_Before.GetValueOrDefault(task.Key)))
            .Where(task => task.Times > 0)
            .ToDictionary();
    }
}
