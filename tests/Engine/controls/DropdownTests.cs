/// <summary>
/// Opens a dropdown through simulated clicks and checks where its list lies, what it shows and what
/// a choice changes. Choices supplies the parts that DropdownBase leaves to its subclasses: it
/// records the captions and chosen options it is given and builds plain widgets 100 high. The base
/// hands BuildOption an action, which runs when the option is clicked and so brings the choice back
/// to Value and Caption.
/// </summary>
public sealed class DropdownTests : StageTest
{
    /// <summary>
    /// Three options make a list 300 high on a canvas 1920 high. From 1520 the button ends at 1620
    /// and the list at exactly 1920, which still fits. One unit lower it would end at 1921, so it
    /// goes above, to 1521 - 300 = 1221.
    /// </summary>
    [Theory]
    [InlineData(100, 200)]
    [InlineData(1520, 1620)]
    [InlineData(1521, 1221)]
    public void TheListUnfoldsBelowWhileItFitsAndAboveWhenNot(float top, float listTop)
    {
        var choices = Show(new Choices { Options = ["甲", "乙", "丙"], LocalPosition = new Vector2(100, top) });
        driver.Click(choices);
        Assert.Equal(new Rect(100, listTop, 400, 300), List().CanvasBounds);
    }

    [Fact]
    public void ALongListIsCutShortAndOpensAtTheChosenOption()
    {
        var choices = Show(new Choices { Options = [.. Enumerable.Range(0, 30).Select(i => $"{i}")], LocalPosition = new Vector2(100, 100) });
        choices.Value = 20;
        driver.Click(choices);

        var list = List().CanvasBounds;
        // Thirty options would need 3000, so the height is cut to 720 and the list has to scroll
        // to bring option 20 into sight.
        Assert.Equal(720, list.Height);
        Assert.True(list.Contains(driver.Widgets().Single(option => option.Name == "20").CanvasBounds.Center));
        Assert.Equal(["20"], choices.Chosen);

        driver.Click("options");
        // Closing the list without a choice keeps the value and takes the options off the canvas.
        Assert.Equal((20, false), (choices.Value, driver.Widgets().Any(option => option.Name == "20")));
        driver.Click(choices);
        driver.Click("25");
        Assert.Equal(("25", "25"), (choices.Caption, choices.ShownCaption));
    }

    [Fact]
    public void WithoutOptionsTheCaptionIsEmptyAndTheListOpensEmpty()
    {
        var choices = Show(new Choices { Options = ["甲"], LocalPosition = new Vector2(100, 100) });
        choices.Options = [];
        choices.Value = 3;
        driver.Click(choices);
        // With no options there is nothing for 3 to point at, and Value reads 0.
        Assert.Equal((0, "", ""), (choices.Value, choices.Caption, choices.ShownCaption));
        Assert.Empty(List().Content.Children);
    }

    /// <summary>
    /// Single throws unless exactly one scroll view is on the canvas, so each use also checks that
    /// one list is open.
    /// </summary>
    private ScrollView List() => driver.Widgets().OfType<ScrollView>().Single();

    private sealed class Choices : DropdownBase
    {
        public Choices() => (Anchor, Width, Height) = (Anchor.TopLeft, 400, 100);

        public string ShownCaption { get; private set; } = "";
        /// <summary>
        /// Grows whenever a chosen option is built and is never cleared, so a second opening adds
        /// to it.
        /// </summary>
        public List<string> Chosen { get; } = [];

        protected override void ShowCaption(string caption) => ShownCaption = caption;

        protected override ScrollView BuildList() => new(new Column());

        protected override Widget BuildOption(string text, bool isChosen, Action choose)
        {
            if (isChosen)
                Chosen.Add(text);
            // The name is what driver.Click finds an option by.
            return new Widget { Name = text, Height = 100, OnClick = choose };
        }
    }
}
