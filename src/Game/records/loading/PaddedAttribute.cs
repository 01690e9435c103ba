/// <summary>Content files may list fewer entries than the array has; the rest stay empty.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PaddedAttribute : Attribute;
