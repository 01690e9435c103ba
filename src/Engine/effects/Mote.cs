namespace Worldferry.Engine;

/// <summary>The small shapes that effects are made of. Those with a direction point along their heading.</summary>
public enum Mote { glow, disc, ring, crescent, needle, spark, plus, drop, shard, zigzag, hexagon, sigil, link, chevron, beam }
