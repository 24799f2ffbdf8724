namespace Ostrel;

/// <summary>The base of a component that plays the client's side of a connection.</summary>
public abstract class AbstractClient : Component;

/// <summary>The base of a component that plays the server's side of a connection.</summary>
public abstract class AbstractServer : Component;
