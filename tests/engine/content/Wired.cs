/*
 * Gives the content tests a target: templates set the authored members by name, and the tests read
 * them back.
 */
namespace Ostrel.Engine.Tests;

/// <summary>A component with one authored member of each kind.</summary>
public sealed class Wired : Component
{
    /// <summary>
    /// Written as count in templates. A node that leaves it out keeps 7, which the call test builds
    /// on.
    /// </summary>
    [Authored] private int m_Count = 7;

    public int Count => m_Count;

    [Authored] public string Words { get; set; } = "";
    [Authored] public bool Flag { get; set; }
    [Authored] public Vector3 Offset { get; set; }
    [Authored] public Color Tint { get; set; }
    [Authored] public StringSplitOptions Options { get; set; }
    [Authored] public Recipe.Step[] Steps { get; set; } = [];
    [Authored] public Wired? Other { get; set; }
    [Authored] public List<Transform> Nodes { get; set; } = [];
    [Authored] public SceneObject? Template { get; set; }
    [Authored] public Recipe? Record { get; set; }
    [Authored] public MethodCall? Call { get; set; }

    public bool HasBegun { get; private set; }

    protected override void OnStart() => HasBegun = true;

    /// <summary>
    /// Reached through a MethodCall from a template, although it is private.
    /// </summary>
    private void Add(int amount) => m_Count += amount;
}

public sealed class Needy : Component
{
    /// <summary>
    /// Not nullable, unlike Wired.Other, so a template that leaves it out or sets none is refused.
    /// </summary>
    [Authored] public Wired Partner { get; set; } = null!;
}

public sealed class Recipe : DataAsset
{
    [Authored] public string Title { get; set; } = "";
    [Authored] public List<int> Amounts { get; set; } = [];

    public sealed class Step
    {
        [Authored] public float Seconds { get; set; }
    }
}
