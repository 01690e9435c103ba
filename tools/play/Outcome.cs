/*
 * Career.PlayWorld picks one value per world, and PlayCommand prints it.
 */
namespace Worldferry.Tools;

public enum Outcome { Finished, Wiped, Stalled, Error }
