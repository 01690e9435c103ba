namespace Morvik;

/// <summary>A window's layer, from the lowest to the highest. The top one holds the notices.</summary>
public enum WindowType { Window, Pop, Loading, Max }
