namespace Ostrel;

public sealed record PublisherInfo(string DeviceId);

/// <summary>The publisher's core SDK. It answers on the main thread.</summary>
public interface IPublisherSdk
{
    /// <summary>The id by which its statistics service knows this device.</summary>
    string StatisticsDeviceId { get; }

    /// <summary>The listener gets the device's anonymous advertising id once the SDK has it.</summary>
    void SetOaidListener(Action<string> listener);

    /// <param name="onFailure">Gets the error code and message.</param>
    void Start(Action<PublisherInfo> onSuccess, Action<int, string> onFailure);
}
