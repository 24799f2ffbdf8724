namespace Ostrel;

/// <summary>A <see cref="LoopingScrollView"/> that its owner drives through two delegates.</summary>
public sealed class ListView : LoopingScrollView
{
    /// <summary>Answers the template of an item; it must be set before the first refill.</summary>
    public Func<int, SceneObject>? templateProvider { get; set; }

    public IUListView.CellRenderer? cellUpdater { get; set; }

    protected override SceneObject TemplateOf(int index) =>
        templateProvider?.Invoke(index) ?? throw new InvalidOperationException($"{Name} has no template for item {index}.");

    protected override void UpdateCell(Transform cell, int index) => cellUpdater?.Invoke(cell, index);
}
