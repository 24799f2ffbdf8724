namespace Calvorn.StandIns.Tests;

/// <summary>The rewards facade on the stand-in service, without the game around them.</summary>
public abstract class RewardsTest : UITest
{
    protected const string Pack = "redpack";
    protected const string PigCoin = "pigcoin";

    protected RewardsTest()
    {
        Context = StandInContext.Install();
        OutsideSdk.Provide<IRewardsSdk>(new RewardsStandIn(Context));
    }

    protected static RewardsMgr Rewards => RewardsMgr.S;

    protected static RewardsConfig Config => SDKConfig.S.rewardsConfig;

    protected StandInContext Context { get; }

    protected RewardsAudit Books => new(Data.Path);

    /// <summary>Makes a request and waits for its answer, which must come once and on the main thread.</summary>
    protected RewardsCallback<T>.Respond Ask<T>(Action<Action<RewardsCallback<T>.Respond>> request)
    {
        var answers = new List<(RewardsCallback<T>.Respond Respond, int Thread)>();
        request(respond => answers.Add((respond, Environment.CurrentManagedThreadId)));
        Assert.Empty(answers);
        Settle();

        var (answer, thread) = Assert.Single(answers);
        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        return answer;
    }

    protected T Get<T>(Action<Action<RewardsCallback<T>.Respond>> request)
    {
        var respond = Ask(request);
        Assert.True(respond.success, respond.msg);
        return respond.result;
    }

    /// <summary>The code that a request fails with. The failure must have been logged.</summary>
    protected int Refused<T>(Action<Action<RewardsCallback<T>.Respond>> request)
    {
        var respond = Ask(request);
        Assert.False(respond.success);
        Assert.Contains(
            TakeErrors(), line => line.StartsWith("rewards_respond_failed:") && line.Contains($"/code:{respond.code}/"));
        return respond.code;
    }

    protected void Settle() => StepFrames(8);

    protected RewardsUser SignIn()
    {
        Rewards.Init();
        return Get<RewardsUser>(Rewards.RegisterVisitor);
    }

    protected RewardsUser BindWallet(string code = "anna.1") =>
        Get<RewardsUser>(done => Rewards.StartBindAccount("wechat", "wx", code, done));

    /// <summary>Earns 50 yuan.</summary>
    protected void Earn() => Get<RewardsMissionResult>(done => Rewards.DoVariableMission("thousand1", 50, done));

    protected void SwitchDevice(string id) => OutsideSdk.Get<IRewardsSdk>().Base.SetDeviceId(id);

    protected void PassDays(int days) => Host.Time.Skip(TimeSpan.FromDays(days));

    /// <summary>Notes each of the facade's events as it is sent.</summary>
    protected static List<RewardsEventID> Listen(params RewardsEventID[] ids)
    {
        var heard = new List<RewardsEventID>();
        foreach (var id in ids)
            EventSystem.S.Register(id, (_, _) => heard.Add(id));
        return heard;
    }
}
