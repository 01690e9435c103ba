/// <summary>
/// The kinds of content file. One line here is all a new kind needs: its class's public fields become the fields that
/// files may set, a field of its type is written as an asset name, and <see cref="GameContent.All{T}"/> lists it.
/// </summary>
internal static class ContentKinds
{
    /// <summary>Kinds whose files map asset names to records.</summary>
    public static readonly Dictionary<string, Type> Records = new()
    {
        ["items"] = typeof(Equipment),
        ["skills"] = typeof(Skill),
        ["buffs"] = typeof(Buff),
        ["bullets"] = typeof(DBullet),
        ["enemies"] = typeof(EnemyInfo),
        ["lineages"] = typeof(Lineage),
        ["genelocks"] = typeof(GeneLock),
        ["realms"] = typeof(Immortal),
        ["schools"] = typeof(ImmortalType),
        ["methods"] = typeof(ImmortalGongFa),
        ["breakthroughs"] = typeof(ImmortalBreakthrough),
        ["experiences"] = typeof(Experience),
        ["genders"] = typeof(Gender),
        ["natures"] = typeof(Nature),
        ["talents"] = typeof(Talent),
        ["world"] = typeof(World),
        ["events"] = typeof(WorldEvent),
        ["snippets"] = typeof(EventStoryNode),
        ["effects"] = typeof(EffectShape),
        ["palettes"] = typeof(EffectPalette),
    };

    /// <summary>Kinds whose one file holds the fields of a single record.</summary>
    public static readonly Dictionary<string, Type> Singles = new()
    {
        ["game"] = typeof(GameSettings),
    };

    /// <summary>A file's kind is its name up to the first dash or dot, or else the name of its folder.</summary>
    public static string? Of(string file) =>
        new[] { Path.GetFileName(file).Split('-', '.')[0], Path.GetFileName(Path.GetDirectoryName(file)) ?? "" }
            .FirstOrDefault(kind => Records.ContainsKey(kind) || Singles.ContainsKey(kind));
}
