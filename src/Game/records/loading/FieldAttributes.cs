/// <summary>Content files name the ground's picture; the field holds its index in <see cref="GameContent.Grounds"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GroundKeyAttribute : Attribute;

/// <summary>Content files may list fewer entries than the array has; the rest stay empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PaddedAttribute : Attribute;
