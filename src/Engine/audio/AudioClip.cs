namespace Worldferry.Engine;

/// <summary>An Ogg Vorbis file. It is decoded bit by bit while it plays, never held whole.</summary>
public sealed record AudioClip(string Path);
