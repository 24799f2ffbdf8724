/*
 * Records the engine's lifecycle calls as short words in a single list, so that a test can check
 * their order in one comparison.
 */
namespace Ostrel.Engine.Tests;

/// <summary>Writes down the hooks that it receives.</summary>
internal sealed class Probe : Component
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Called after "update" is recorded, so hooks set off by this action stand behind that word in
    /// Calls.
    /// </summary>
    public Action? Updating { get; set; }

    [Authored]
    public List<Transform> Targets { get; set; } = [];

    protected override void OnAwake() => Calls.Add("awake");

    protected override void OnEnable() => Calls.Add("enable");

    protected override void OnStart() => Calls.Add("start");

    protected override void OnUpdate()
    {
        Calls.Add("update");
        Updating?.Invoke();
    }

    protected override void OnDisable() => Calls.Add("disable");

    protected override void OnDestroy() => Calls.Add("destroy");

    protected override void OnAppFocus(bool focused) => Calls.Add($"focus {focused}");

    protected override void OnAppQuit() => Calls.Add("quit");
}
