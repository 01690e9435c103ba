/// <summary>What is added to the hair the picture was drawn with.</summary>
public enum HairStyle
{
    AsDrawn,
    Long,
    Ponytail,
    TwinBuns,
    TopBun,
    Headband,
}
