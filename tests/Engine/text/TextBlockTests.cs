/*
 * Checks how a TextBlock breaks text into lines, measures it, reads colour tags and shortens it.
 * The breaking tests join the lines with a bar and compare strings; the drawing tests paint onto a
 * surface and sample single pixels. The widths assume that a full-width character is as wide as
 * the font size, so the numbers in the tests hang together with the styles they use.
 */
using CsCheck;

public sealed class TextBlockTests : StageTest
{
    /// <summary>
    /// At size 10 a width of 40 holds four full-width characters, and a line is 14 high.
    /// </summary>
    private static readonly TextStyle Style = new(Font.Sans, 10, Color.White);

    /// <summary>
    /// A comma, full stop or closing mark may not begin a line, so the character before it moves
    /// down too; an opening bracket moves down with what it opens. A number stays whole unless it
    /// is wider than a line. An empty line is kept, and a tab becomes a space.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三四。”五", "一二三|四。”五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("伤害为12.5%", "伤害为|12.5%")]
    [InlineData("1234567890", "1234567|890")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("一二三x-y", "一二三|x-y")]
    [InlineData("一二三x+y", "一二三|x+y")]
    [InlineData("一a\tb", "一a b")]
    [InlineData("一二三四五六七八九十甲", "一二三四|五六七八|九十甲")]
    public void LinesBreakBetweenCharactersButKeepPunctuationAndNumbersTogether(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', new TextBlock(text, Style, width: 40).Lines));

    [Theory]
    [InlineData("一二三四五六七八九十甲乙丙。", "一二三四五六七八九十|甲乙丙。")]
    [InlineData("一二三四五六七八九十甲", "一二三四五六七八九十|甲")]
    [InlineData("一二", "一二|")]
    [InlineData("一二三四五六七八九十甲乙，丙丁戊", "一二三四五六七八九十甲|乙，丙丁戊")]
    [InlineData("甲乙", "甲乙")]
    public void NoCharacterIsLeftAloneAndATextBeingTypedBreaksAsItWillInTheEnd(string typed, string lines)
    {
        // The width holds thirteen characters and the whole text has fourteen, so its end is
        // rebalanced to four on the last line. Typed text that begins the whole takes those breaks
        // from the start: "一二" already has its empty second line. When the whole does not begin
        // with what is typed, it has no say.
        var block = new TextBlock(typed, Style, width: 130, whole: typed.StartsWith('甲') ? "丙丁戊" : "一二三四五六七八九十甲乙丙。");
        Assert.Equal(lines, string.Join('|', block.Lines));
    }

    [Fact]
    public void BreakingLosesNothingAndNoLineIsTooWide() =>
        Gen.Select(Gen.String[Gen.Char["渡界，。（）a1 "], 0, 60], Gen.Int[12, 200]).Sample((text, width) =>
        {
            var block = new TextBlock(text, Style, width);
            return string.Concat(block.Lines) == text && block.Size.X <= width + 0.1f;
        }, threads: 1);

    [Fact]
    public void ABlockIsAsWideAsItsWidestLineAndAsHighAsItsLines()
    {
        var size = new TextBlock("一二三四五六", Style, width: 40).Size;
        Assert.Equal((40f, 28f), (MathF.Round(size.X), size.Y));
        // An empty text still has the height of one line.
        Assert.Equal(new Vector2(0, 14), new TextBlock("", Style).Size);
    }

    [Fact]
    public void ACentredLineStandsInTheMiddleOfTheWidestOne()
    {
        using var surface = new PixelSurface(120, 112);
        // At size 40 the lower line is 120 wide and the upper one 40, so centring puts the upper
        // block between x 40 and 80. Lines are 56 high, so y 28 and y 84 run through their
        // middles.
        var block = new TextBlock("█\n███", Style with { Size = 40 }, align: Align.Center);
        surface.Draw(block, static (block, painter) => painter.Text(block, Vector2.Zero, Color.White));

        // A block character fills most of its line, from a little below its top to a little above its bottom.
        Assert.Equal([Color.Black, Color.White, Color.White, Color.Black], new[] { 20, 45, 75, 100 }.Select(x => surface.PixelAt(x, 28)));
        Assert.Equal([Color.Black, Color.White, Color.White, Color.Black], new[] { 2, 12, 42, 52 }.Select(y => surface.PixelAt(60, y)));
        Assert.Equal([Color.White, Color.White], new[] { 5, 115 }.Select(x => surface.PixelAt(x, 84)));
    }

    [Fact]
    public void ACharacterWiderThanTheLineStillHasALineOfItsOwn() =>
        Assert.Equal(["一", "二"], new TextBlock("一二", Style, width: 5).Lines);

    /// <summary>
    /// A colour by name or a tag without its end stays in the text as written. Without readsTags
    /// even good tags are shown.
    /// </summary>
    [Theory]
    [InlineData("甲<color=#ff0000>乙<color=#00ff00>丙</color></color>", "甲乙丙")]
    [InlineData("<color=red>甲</color>", "<color=red>甲</color>")]
    [InlineData("甲<color=#ff0000", "甲<color=#ff0000")]
    public void OnlyWellFormedTagsAreTakenOutAndOnlyWhenAskedFor(string text, string shown)
    {
        Assert.Equal([shown], new TextBlock(text, Style, readsTags: true).Lines);
        Assert.Equal([text], new TextBlock(text, Style).Lines);
    }

    [Fact]
    public void ATagColoursItsOwnCharactersAlone()
    {
        using var surface = new PixelSurface(120, 56);
        var block = new TextBlock("█<color=#ff0000>█</color>█", Style with { Size = 40 }, readsTags: true);
        surface.Draw(block, static (block, painter) => painter.Text(block, Vector2.Zero, Color.White));
        // The samples lie in the middle of three blocks 40 wide. The third shows that the closing
        // tag brings back the colour given to the painter.
        Assert.Equal([Color.White, Color.Hex(0xFF0000), Color.White], new[] { 20, 60, 100 }.Select(x => surface.PixelAt(x, 28)));
    }

    [Fact]
    public void TooManyLinesEndInAnEllipsisAndMissingGlyphsAreNamed()
    {
        // The ellipsis takes up room on the line, so three characters are left of the four that
        // would fit. It is shown even where the width is too small for it, and text that just fits
        // is not cut.
        Assert.Equal(["一二三…"], new TextBlock("一二三四五", Style, width: 40, maxLines: 1).Lines);
        Assert.Equal(["…"], new TextBlock("一二三", Style, width: 5, maxLines: 1).Lines);
        Assert.False(new TextBlock("一二", Style, width: 40, maxLines: 1).IsTruncated);
        Assert.Equal("\uE123", new TextBlock("一\uE123", Style).MissingGlyphs);
        Assert.True(Font.Sans.IsInstalled);
    }
}
