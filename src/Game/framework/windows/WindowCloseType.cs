namespace Morvik;

/// <summary>Whether closing keeps a window for reuse.</summary>
public enum WindowCloseType { Hide, Destroy }
