/// <summary>What is added to the hair the picture was drawn with.</summary>
public enum HairStyle
{
    AsDrawn,
    Long,
    Ponytail,
    TwinBuns,
    TopBun,
    Headband,
    /// <summary>A man's tail, tied short at the back of the head: a long one reads as a woman's.</summary>
    ShortTail,
}
