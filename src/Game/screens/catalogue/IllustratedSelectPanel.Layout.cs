public sealed partial class IllustratedSelectPanel
{
    /// <summary>
    /// Sample icons per category.
    /// </summary>
    private const int Samples = 3;

    protected override Widget Build() => new Sheet("图鉴", Close)
    {
        new ScrollList
        {
            // The category without a list, 修真等级, gets no card.
            Category(IllustratedSelect.血统, "换一身血，走另一条路"),
            Category(IllustratedSelect.修真功法, "从凡人到大乘的门径"),
            Category(IllustratedSelect.修真突破, "丹药、灵石与机缘"),
            Category(IllustratedSelect.装备, "兑换来的，和拼命换来的"),
            Category(IllustratedSelect.技能, "敌我双方的看家本领"),
            Category(IllustratedSelect.敌人, "各个渡口等着你的东西"),
            Category(IllustratedSelect.基因锁, "只在生死之间松动"),
        },
    };

    private Card Category(IllustratedSelect category, string line)
    {
        int count = Catalogue.Count(category);
        // Spreads the samples evenly and away from both ends: 20 records give rows 5, 10 and 15.
        // The index stays below count, since n is at most 3 and the divisor is 4. Small categories
        // repeat themselves, as one record gives row 0 three times, and an empty one gives no
        // samples.
        var samples = Enumerable.Range(1, count > 0 ? Samples : 0).Select(n => Catalogue.At(category, count * n / (Samples + 1)));
        return new Card(() => OpenIllustratedPanel((int)category))
        {
            new Row(8)
            {
                new Column(8)
                {
                    new Row(16) { new Label($"{category}", Styles.Heading), new Tag($"{count}") },
                    new Label(line, Styles.Small),
                }.At(Anchor.AcrossMiddle).Growing(),
                samples.Select(entry => new RecordIcon(128).With(icon => icon.Show(entry.Picture, entry.Rank))),
            },
        };
    }
}
