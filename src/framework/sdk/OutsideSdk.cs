namespace Ostrel;

/// <summary>
/// The outside SDKs, each found by the interface that the framework declares for it. The host provides them at start.
/// </summary>
public static class OutsideSdk
{
    public static void Provide<T>(T sdk) where T : class => Slot<T>.Value = sdk;

    /// <summary>For an SDK that a build may go without.</summary>
    public static T? Find<T>() where T : class => Slot<T>.Value;

    public static T Get<T>() where T : class =>
        Slot<T>.Value ?? throw new InvalidOperationException($"The host has provided no {typeof(T).Name}.");

    private static class Slot<T> where T : class
    {
        public static T? Value { get; set; }
    }
}
