internal sealed partial class ContentChecks
{
    private const string OnePerPoint = "5 entries, one for each point";
    /// <summary>
    /// One more than the number of 大乘, so that a list this long still has an entry at that index.
    /// </summary>
    private const int CultivationLevels = (int)ImmortalLevvel.大乘 + 1;

    private void CheckGrowth()
    {
        // The fixed companion's lineage is looked up by id, so its absence is reported for the
        // folder rather than for a record.
        var lineages = content.All<Lineage>();
        ExpectInFolder(lineages.Exists(lineage => lineage.id == Lineage.CompanionId), "lineages",
            $"the fixed companion's lineage, with id {Lineage.CompanionId}");
        lineages.ForEach(Check);
        content.All<Immortal>().ForEach(Check);
        CheckMethods();
        CheckBirths();
        CheckGenderedFigures();

        // The simulator grows a character up to the chosen realm and gene lock, one step at a time.
        var game = content.Settings;
        // A realm has a single next, so it is wrapped in a list to fit the walk; a gene lock's
        // next is passed as it is.
        ExpectAllReached(game.newNpcImmortal, realm => [realm.next]);
        ExpectAllReached(game.newNpcGeneLock, geneLock => geneLock.next);
    }

    /// <summary>
    /// Tests every record of the type, not just those on the way from the start. With A to B and a
    /// stray C, C is reported as out of reach; with A to B and back to A, both are reported as
    /// loops.
    /// </summary>
    private void ExpectAllReached<T>(T? start, Func<T, IEnumerable<T?>> onward) where T : AssetRecord
    {
        // Without a start there is nothing to measure reach from, so neither rule is applied.
        if (start == null)
            return;
        var reached = Reach([start], onward);
        foreach (var record in content.All<T>())
        {
            Expect(reached.Contains(record), record, "next", $"a chain of next that leads here from {start}");
            // The walk begins at the successors, since beginning at the record itself would find
            // it at once.
            Expect(!Reach(onward(record), onward).Contains(record), record, "next", "a chain that ends, but it comes back here");
        }
    }

    private void Check(Lineage lineage)
    {
        int[] weights = lineage.nextPoint;
        Expect(weights.Length == lineage.next.Length, lineage, nameof(lineage.nextPoint), "one weight for each of next");
        // No weights at all is valid for a lineage without successors. Otherwise 60, 40 passes and
        // 60, 30 fails on its sum, while 120, -20 sums to 100 but fails on the range.
        Expect(weights is [] || (weights.All(weight => weight is >= 0 and <= 100) && weights.Sum() == 100),
            lineage, nameof(lineage.nextPoint), "weights of 0 or more that sum to 100");
        // Walks back through lastLineage. A first lineage has none or names itself; two lineages
        // that name each other have no such end and are reported.
        Expect(Reach([lineage], later => [later.lastLineage]).Any(root => root.lastLineage == null || root.lastLineage == root),
            lineage, nameof(lineage.lastLineage), "a chain that ends at a first lineage");
        // Follows free steps only, so a loop is allowed once any step in it has a price: A to B
        // free and B to A for 10 BP passes, but both free is reported.
        Expect(!Reach(FreeSuccessors(lineage), FreeSuccessors).Contains(lineage),
            lineage, nameof(lineage.next), "a price somewhere on the way back to this lineage, or shopping never ends");

        // Free means that neither BP nor SP is above 0; a price in either one ends the walk there.
        static IEnumerable<Lineage> FreeSuccessors(Lineage from) => from.next.Where(next => next is { BP: <= 0, SP: <= 0 });
    }

    private void Check(Immortal realm)
    {
        Expect(realm.progressMax > 0, realm, nameof(realm.progressMax), "more than 0");
        // Equal values are reported too: the progress after a failure must stay short of the
        // maximum.
        Expect(realm.failProgress < realm.progressMax, realm, nameof(realm.failProgress), "less than progressMax");
        Expect(realm.pointMin.Length == AssetRecord.PointCount, realm, nameof(realm.pointMin), OnePerPoint);
        Expect(realm.pointMax.Length == AssetRecord.PointCount, realm, nameof(realm.pointMax), OnePerPoint);
        // Zip stops at the shorter array, so the two length rules above are needed to catch a
        // missing entry.
        Expect(realm.pointMin.Zip(realm.pointMax).All(range => range.First <= range.Second),
            realm, nameof(realm.pointMax), "no entry below that of pointMin");
        // The last realm has no next and passes, because a missing level differs from 凡人.
        Expect(realm.next?.level != ImmortalLevvel.凡人, realm, nameof(realm.next), "a realm above 凡人");
    }

    private void CheckMethods()
    {
        // SOManager draws a method at random, which needs a list that is not empty.
        ExpectInFolder(content.All<ImmortalGongFa>().Count > 0, "cultivation/methods.yaml", "at least one method");
        foreach (var method in content.All<ImmortalGongFa>())
        {
            ExpectSet(method, nameof(method.m_type));
            Expect(method.upgradePoint.Count == AssetRecord.PointCount, method, nameof(method.upgradePoint), OnePerPoint);
        }
        // More portraits than levels are allowed, fewer are not.
        foreach (var school in content.All<ImmortalType>())
            Expect(school.playerImage.Length >= CultivationLevels, school, nameof(school.playerImage),
                $"{CultivationLevels} portraits");
        // The level becomes an index into the lists on sale in SOManager, where one outside this
        // range would throw.
        foreach (var aid in content.All<ImmortalBreakthrough>())
            Expect((int)aid.level is >= 0 and < ImmortalBreakthrough.LevelsOnSale, aid, nameof(aid.level),
                "a level from 炼气 to 化神");
    }

    /// <summary>
    /// A figure drawn for the other gender stands beside a picture that a lineage or school shows, and at its size, so
    /// that the sheet and the fight lay both out alike.
    /// </summary>
    private void CheckGenderedFigures()
    {
        // Ordinal order keeps the reports in the same sequence whatever the machine's language
        // settings.
        foreach (string key in content.Pictures.Order(StringComparer.Ordinal))
        {
            // Null means that the picture is not a figure drawn for the other gender, so these
            // rules do not concern it.
            if (GenderedFigures.DrawnFor(key) is not { } drawn)
                continue;
            string place = $"art/{key}.svg";
            // Both are needed: the counterpart must exist as a picture, and some record must name
            // it.
            bool shown = content.Pictures.Contains(drawn) && content.PicturesNamed.Contains(drawn);
            ExpectInFolder(shown, place, $"art/{drawn}.svg beside it, shown by a lineage or school");
            // Sizes are compared only once the counterpart is known to exist, since there would be
            // no picture to measure otherwise.
            if (shown)
                ExpectInFolder(Assets.SpriteIn(content.Folder, key).Size == Assets.SpriteIn(content.Folder, drawn).Size, place,
                    $"the size of art/{drawn}.svg");
        }
    }

    private void CheckBirths()
    {
        foreach (var experience in content.All<Experience>())
            ExpectSet(experience, nameof(experience.introduce));
        var first = content.Settings.birth;
        // Covers the first experiences and those one step after them, each once: with A at birth
        // leading to B and C, all three need a next. Later steps may end the chain.
        foreach (var step in first.Union(first.SelectMany(experience => experience.next)))
            ExpectSet(step, nameof(step.next));
    }
}
