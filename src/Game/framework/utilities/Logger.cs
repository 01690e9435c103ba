/*
 * Passes messages to the engine's log and, separately, appends lines to a dated text file. The
 * alias is needed because inside Logger the name Log means its own method.
 */
using EngineLog = Worldferry.Engine.Log;

/// <summary>Writes to the engine's log, or to a text file of the day.</summary>
public static class Logger
{
    public static bool writeLog;

    public static string LogFilePath => $"{Stage.Current.Host.DataFolder}/Log_{Stage.Current.Host.Now():yyyy-MM-dd}.txt";

    public static void Log(string message) => EngineLog.Info(message);

    public static void Warning(string message) => EngineLog.Warning(message);

    public static void Error(string message) => EngineLog.Error(message);

    /// <summary>
    /// Creates the day's file if it is missing; the data folder itself must exist.
    /// </summary>
    public static void WriteLogToText(string text, LogKind kind) =>
        File.AppendAllLines(LogFilePath, [string.Format("{0}: {1}: {2}", Stage.Current.Host.Now().ToString("G"), kind, text)]);
}
