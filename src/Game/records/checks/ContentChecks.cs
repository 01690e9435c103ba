/// <summary>What the game takes for granted about its records, beyond each field having the right type.</summary>
internal sealed partial class ContentChecks(GameContent content, ContentReader reader)
{
    private const int AlignmentIcons = 9;

    public void Run()
    {
        CheckSettings(content.Settings);
        CheckIds();
        CheckCombat();
        CheckGrowth();
        CheckWorlds();
    }

    /// <summary>The start and all that can be reached from it, cycles or not.</summary>
    private static HashSet<T> Reach<T>(IEnumerable<T?> start, Func<T, IEnumerable<T?>> onward) where T : class
    {
        // Breadth-first walk in which the set decides whether to go on: Add returns false for a
        // record already seen, so each is expanded once and a cycle such as A → B → A ends. Nulls
        // from empty references are dropped here, so callers need not filter them.
        HashSet<T> reached = [];
        var open = new Queue<T?>(start);
        while (open.TryDequeue(out var next))
            if (next != null && reached.Add(next))
                foreach (var further in onward(next))
                    open.Enqueue(further);
        return reached;
    }

    /// <summary>
    /// The text in what is put after "expected", so callers word it as the thing wanted, not as the
    /// fault.
    /// </summary>
    private void Expect(bool holds, object owner, string field, string what)
    {
        if (!holds)
            reader.Report(owner, field, $"expected {what}");
    }

    /// <summary>
    /// The names must be those of public fields, since a property or a misspelt name finds no field
    /// and throws. A null gives only the first report, because null is not a collection and passes
    /// the second test. Numbers and strings pass that one too, even 0 or an empty string.
    /// </summary>
    private void ExpectSet(object owner, params string[] fields)
    {
        foreach (string field in fields)
        {
            object? value = owner.GetType().GetField(field)!.GetValue(owner);
            Expect(value != null, owner, field, "a value");
            Expect(value is not System.Collections.ICollection { Count: 0 }, owner, field, "at least one entry");
        }
    }

    private void ExpectInFolder(bool holds, string file, string what)
    {
        if (!holds)
            reader.Report(new Place(file), "", $"expected {what}");
    }

    private void CheckSettings(GameSettings game)
    {
        ExpectInFolder(content.All<GameSettings>().Count > 0, "game.yaml", "a readable file of the game's settings");
        ExpectSet(game, nameof(game.newNpcLineage), nameof(game.newNpcGeneLock), nameof(game.newNpcImmortal), nameof(game.nature),
            nameof(game.buyLineages), nameof(game.birth), nameof(game.genderNormal), nameof(game.genderSp),
            nameof(game.sllz), nameof(game.xelz), nameof(game.slgx), nameof(game.xegx));
        // Null passes here because ExpectSet has already reported it.
        Expect(game.newNpcLineage is null or { id: 0 }, game, nameof(game.newNpcLineage),
            "the lineage with id 0, which a loaded cultivator gets");
        Expect(game.decisionSprite.Count == AlignmentIcons, game, nameof(game.decisionSprite), $"{AlignmentIcons} pictures");
        foreach (string music in game.bgms.Where(music => !File.Exists(Path.Combine(content.Folder, music + ".ogg"))))
            reader.Report(game, nameof(game.bgms), $"expected the music {music}.ogg to exist", isMedia: true);
    }

    private void CheckIds()
    {
        // The catalogue screens and the save file take these by position.
        CheckIds<Equipment>(item => item.id, isPosition: true);
        CheckIds<EnemyInfo>(enemy => enemy.id, isPosition: true);
        CheckIds<Lineage>(lineage => lineage.id, isPosition: true);
        CheckIds<ImmortalGongFa>(method => method.id, isPosition: true);
        CheckIds<ImmortalBreakthrough>(aid => aid.id, isPosition: true);

        CheckIds<Skill>(skill => skill.id);
        CheckIds<Buff>(buff => buff.id);
        CheckIds<DBullet>(bullet => bullet.id);
        CheckIds<Immortal>(realm => realm.id);
        CheckIds<ImmortalType>(school => school.id);
        CheckIds<Experience>(experience => experience.id);
    }

    /// <summary>
    /// Compares each record only with the one before it, so it relies on content.All giving
    /// ascending ids.
    /// </summary>
    private void CheckIds<T>(Func<T, int> idOf, bool isPosition = false) where T : AssetRecord
    {
        T? previous = null;
        foreach (var record in content.All<T>())
        {
            // The first record is measured against 0. For ids 0, 1, 1, 4 the second 1 is below the
            // following 2 and counts as a duplicate; 4 is above 2, which is reported only where
            // ids are positions.
            int id = idOf(record), following = previous == null ? 0 : idOf(previous) + 1;
            if (id < 0)
            {
                reader.Report(record, "id", $"expected 0 or more, found {id}");
                // Leaves previous alone: after an id of -3 the next expected would be -2, and a
                // correct 0 would be reported as a gap.
                continue;
            }
            if (id < following)
                reader.Report(record, "id", $"expected an id of its own, but {previous} has {id} too");
            else if (id > following && isPosition)
                reader.Report(record, "id", $"expected {following}, found {id}: {typeof(T).Name} ids count from 0 without a gap");
            // Moves on even after a report, so 0, 1, 3, 4 gives one report, for 3, and not another
            // for 4.
            previous = record;
        }
    }
}
