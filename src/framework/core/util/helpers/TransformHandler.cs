namespace Ostrel;

/// <summary>A transform's turn about z as one number, which a tween can drive past 360.</summary>
public sealed class TransformHandler(Transform target)
{
    public float degreeValue
    {
        get;
        set
        {
            field = value;
            target.LocalEulerAngles = new Vector3(0, 0, value);
        }
    }
}
