/// <summary>
/// How one character looks within its lineage's picture. It is worked out afresh from the birth story and the gender,
/// which the save keeps and a rename leaves alone, so it needs no saved field and never draws from the game's dice.
/// </summary>
public readonly record struct Look(
    LookBuild Build, int Skin, int HairColour, HairStyle Hair, int Eyes, int Clothes, HeldItem Held)
{
    /// <summary>What a character without a birth story looks like: the picture as it was drawn.</summary>
    public static Look AsDrawn => default;

    /// <summary>Tells the pictures apart in the caches and in the logs.</summary>
    public string Key => $"{(int)Build}{Skin}{HairColour}{(int)Hair}{Eyes}-{Clothes}{(int)Held}";

    public static Look Of(Player player) => Of(BirthOf(player), player.gender?.trueGender ?? FigureGender.Unknown);

    /// <summary>
    /// The look for a birth story and a gender. Each choice takes its own bits of one hash, so that two stories which
    /// differ anywhere differ in nearly every choice.
    /// </summary>
    public static Look Of(IEnumerable<string> birth, int trueGender)
    {
        ulong hash = StableHash.Of(birth.Prepend(trueGender.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        var gender = FigureGender.From(trueGender);
        return new Look(
            Build: Pick(gender.Builds),
            Skin: Index(LookPalettes.SkinTones.Length),
            HairColour: Index(LookPalettes.HairColours.Length),
            Hair: Pick(gender.HairStyles),
            Eyes: Index(LookPalettes.EyeColours.Length),
            Clothes: Index(LookPalettes.Clothes.Length),
            Held: Pick(Enum.GetValues<HeldItem>()));

        T Pick<T>(T[] choices) => choices[Index(choices.Length)];

        int Index(int choices)
        {
            ulong count = (ulong)choices, choice = hash % count;
            hash /= count;
            // A long run of choices would use the hash up; stir it again rather than repeat zeros.
            if (hash < count)
                hash = StableHash.Mix(hash + choice + 1);
            return (int)choice;
        }
    }

    /// <summary>
    /// The first three lines of the birth block: the three steps of the story the character was born with. Later
    /// lines can join the block (a gene lock opened in the simulator before any world), and must not change the look.
    /// </summary>
    private static IEnumerable<string> BirthOf(Player player) =>
        player.story.FirstOrDefault(block => block.isBirth)?.datas.Take(BirthLines).Select(line => line.introduce ?? "") ?? [];

    private const int BirthLines = 3;
}
