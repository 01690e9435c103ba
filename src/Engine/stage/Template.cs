namespace Worldferry.Engine;

/// <summary>Builds a new top-level object each time it is called.</summary>
public delegate SceneObject Template();
