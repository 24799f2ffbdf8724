namespace Ostrel;

/// <summary>The calls of a statistics SDK that knows about games.</summary>
public interface IGameProgressSdk
{
    void StartLevel(string level);

    void FinishLevel(string level);

    void FailLevel(string level);

    void Pay(double cash, int source, double coin);

    void SetUserLevel(int level);
}

/// <summary>An adapter whose SDK takes levels and payments, which no event filter holds back.</summary>
public abstract class GameProgressAdapter<TConfig, TSdk> : DataAnalysisAdapter<TConfig>
    where TConfig : SDKAdapterConfig
    where TSdk : class, IGameProgressSdk
{
    private const int PaymentSource = 8;

    protected static TSdk Sdk => OutsideSdk.Get<TSdk>();

    public override void LevelBegin(string levelID) => Sdk.StartLevel(levelID);

    public override void LevelComplate(string levelID) => Sdk.FinishLevel(levelID);

    public override void LevelFailed(string levelID, string reason) => Sdk.FailLevel(levelID);

    public override void Pay(double cash, double coin) => Sdk.Pay(cash, PaymentSource, coin);

    public override void SetUserLevel(int level) => Sdk.SetUserLevel(level);
}
