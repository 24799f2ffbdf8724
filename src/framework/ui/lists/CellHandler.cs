namespace Ostrel;

/// <summary>One cell object of a list, and the item that it shows.</summary>
public sealed class CellHandler(SceneObject cell)
{
    public SceneObject handlerObjcet { get; set; } = cell;

    public Transform root => handlerObjcet.Transform;

    /// <summary>-1 while the cell is free.</summary>
    public int dataIndex { get; set; } = -1;

    /// <summary>Puts the cell's centre at that distance from the content's centre.</summary>
    public void UpdatePosition(Vector2 position) => Place(root, position);

    internal static void Place(Transform root, Vector2 position)
    {
        root.AnchorMin = root.AnchorMax = root.Pivot = new Vector2(0.5f);
        root.AnchoredPosition = position;
        root.LocalScale = Vector3.One;
    }
}
