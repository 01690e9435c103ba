/// <summary>Something carried in the free hand, for a figure that has one.</summary>
public enum HeldItem
{
    Nothing,
    Lantern,
    Gourd,
    Staff,
    Scroll,
    Blossom,
}
