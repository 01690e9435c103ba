/*
 * Tells how a task stands after a tick; Running means it has not ended.
 */
namespace Worldferry.Engine;

public enum Outcome { Success, Failure, Running }
