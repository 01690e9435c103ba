namespace Worldferry.Tools;

/// <summary>The game does not go on.</summary>
public sealed class StallException(string message) : Exception(message);
