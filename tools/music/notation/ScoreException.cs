/*
 * Puts file and line into the message, so that printing it is enough.
 */
namespace Worldferry.Tools.Music;

public sealed class ScoreException(string file, int line, string problem) : Exception($"{file}:{line}: {problem}");
