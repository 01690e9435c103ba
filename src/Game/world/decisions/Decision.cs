/*
 * Bundles an outcome with the drawn point and the map that produced it.
 */
namespace DecisionSystem;

public sealed record Decision(float[] Point, EventMap EventMap, Event Result);
