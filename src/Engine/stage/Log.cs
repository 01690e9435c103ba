/*
 * Passes each message, tagged with its kind, to the log writer of the current stage's host; while
 * no stage is current, the message is dropped.
 */
namespace Worldferry.Engine;

public static class Log
{
    public static void Info(string text) => Write(LogKind.Info, text);

    public static void Warning(string text) => Write(LogKind.Warning, text);

    public static void Error(string text) => Write(LogKind.Error, text);

    public static void Exception(Exception exception) => Write(LogKind.Exception, exception.ToString());

    private static void Write(LogKind kind, string text) => Stage.CurrentOrNone?.Host.WriteLog(new LogLine(kind, text));
}
