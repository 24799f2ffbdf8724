/*
 * Puts the service together from one RewardsServer, which each module shares, so an app id, device
 * id or named user set through Base holds for the requests of all the others.
 */
namespace Calvorn.StandIns;

/// <summary>The rewards service, on a SQLite file in the data folder. All its money is play money.</summary>
public sealed class RewardsStandIn : IRewardsSdk
{
    private readonly RewardsServer m_Server;
    private readonly Random m_Draws = Chance.Fork(RewardsServer.Service);

    public RewardsStandIn(StandInContext context)
    {
        m_Server = new RewardsServer(context);
        // One object serves both account interfaces, whose Logout methods answer differently.
        var accounts = new AccountModule(m_Server);
        (UserManager, Users) = (accounts, accounts);
        Base = new BaseModule(m_Server);
        Toolbox = new ToolboxModule(m_Server);
        Share = new ShareModule(m_Server);
        Sect = new SectModule(m_Server);
        H5 = new ActivityModule(m_Server);
    }

    public IRewardsBase Base { get; }

    public IRewardsUserManager UserManager { get; }

    public IRewardsUserModule Users { get; }

    public IRewardsToolbox Toolbox { get; }

    public IRewardsShare Share { get; }

    public IRewardsSect Sect { get; }

    public IRewardsH5 H5 { get; }

    /// <summary>
    /// An unknown id is refused later, when a request reads the strategy. The draws continue one
    /// shared sequence.
    /// </summary>
    public IRewardsStrategy GetStrategy(int strategyId) => new StrategyModule(m_Server, strategyId, m_Draws);
}
