/*
 * Carries one message with its kind to the host's writer.
 */
namespace Worldferry.Engine;

public readonly record struct LogLine(LogKind Kind, string Text);
