/*
 * Holds one mutable amount that FloatModifierCollector sums by reference.
 */
namespace Morvik;

public sealed class FloatModifier
{
    public float Value;
}
