namespace Mistova.Game;

/// <summary>An animated panel with no behaviour of its own.</summary>
public sealed class TopPanel : AbstractAnimPanel;
