/// <summary>Which builds and hair a gender's figures choose from. The gender's record says which it is.</summary>
public sealed record FigureGender(LookBuild[] Builds, HairStyle[] HairStyles)
{
    public const int Female = 0, Male = 1, Unknown = 2;

    /// <summary>
    /// Look.Of picks by index from the hash, so reordering or resizing these arrays changes the
    /// looks of existing characters.
    /// </summary>
    private static readonly FigureGender Women = new(
        [LookBuild.Average, LookBuild.Slender, LookBuild.Slight, LookBuild.Tall],
        [HairStyle.AsDrawn, HairStyle.Long, HairStyle.Ponytail, HairStyle.TwinBuns, HairStyle.TopBun]);

    private static readonly FigureGender Men = new(
        [LookBuild.Average, LookBuild.Sturdy, LookBuild.Tall, LookBuild.Slender],
        [HairStyle.AsDrawn, HairStyle.TopBun, HairStyle.Headband, HairStyle.ShortTail]);

    /// <summary>
    /// Takes in new enum members by itself, which also shifts the picks.
    /// </summary>
    private static readonly FigureGender Others = new(Enum.GetValues<LookBuild>(), Enum.GetValues<HairStyle>());

    /// <summary>
    /// Unknown and any unlisted number fall to the last arm, so no value throws.
    /// </summary>
    public static FigureGender From(int trueGender) => trueGender switch
    {
        Female => Women,
        Male => Men,
        _ => Others,
    };
}
