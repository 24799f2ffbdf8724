namespace Ostrel;

/// <summary>Marks what shows a part of the UI.</summary>
public interface IView;

/// <summary>The base of every page and panel.</summary>
public abstract class AbstractUIElement : Component, IView;
