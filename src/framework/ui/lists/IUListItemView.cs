namespace Ostrel;

/// <summary>The component at the root of a list's cell template.</summary>
public abstract class IUListItemView : Component
{
    public Transform rectTransform => Transform;

    /// <summary>The size of the item with that index; a list of equal cells asks for -1.</summary>
    public virtual Vector2 GetItemSize(int index) => Transform.Size;
}

/// <summary>A cell with no behaviour of its own.</summary>
public class UListItemView : IUListItemView;
