/*
 * Names the Log method that a line was written through.
 */
namespace Worldferry.Engine;

public enum LogKind { Info, Warning, Error, Exception }
