namespace Ostrel.Engine;

public enum ForceMode
{
    /// <summary>Pushes for the length of this frame.</summary>
    Force,

    /// <summary>Gives the whole push at once.</summary>
    Impulse,
}

/// <summary>Moves and turns its transform under forces and drag. It has unit mass and collides with nothing.</summary>
public sealed class RigidBody : Component
{
    /// <summary>A kinematic body ignores forces and moves only when its transform is set.</summary>
    [Authored] public bool IsKinematic { get; set; }

    [Authored] public float Drag { get; set; }

    [Authored] public float AngularDrag { get; set; } = 0.05f;

    public Vector3 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!IsKinematic)
            Velocity += mode == ForceMode.Force ? force * Clock.DeltaTime : force;
    }

    protected override void OnUpdate()
    {
        if (IsKinematic)
            return;
        Velocity /= 1 + Drag * Clock.DeltaTime;
        AngularVelocity /= 1 + AngularDrag * Clock.DeltaTime;
        Transform.Position += Velocity * Clock.DeltaTime;
        Transform.Rotate(AngularVelocity * Clock.DeltaTime);
    }
}
