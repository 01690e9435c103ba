/// <summary>Content files name the ground's picture; the field holds its index in <see cref="GameContent.Grounds"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class GroundKeyAttribute : Attribute;
