namespace Worldferry.Desktop;

/// <summary>A wrong command line. Its message is all that the user is shown.</summary>
public sealed class UsageException(string message) : Exception(message);
