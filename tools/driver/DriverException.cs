namespace Worldferry.Tools;

/// <summary>The game logged an exception, or did not answer as whoever drives it expected.</summary>
public sealed class DriverException(string message) : Exception(message);
