namespace Worldferry.Desktop;

/// <summary>This machine lacks something the game needs. The message is all that the player is shown.</summary>
public sealed class StartException(string message) : Exception(message);
