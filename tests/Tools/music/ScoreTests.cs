/*
 * Feeds small scores to the reader, the performance and the studio. One valid score serves twice:
 * whole, to check the strokes played, and with a single line replaced, to check that the error
 * names that line.
 */
using Worldferry.Tools.Music;

public sealed class ScoreTests
{
    /// <summary>
    /// A 2/4 bar holds four eighths, and a note without a length takes one: 1.5 + .5 + 1 + 1 fills
    /// the first bar of the tune.
    /// </summary>
    private static readonly string[] Lines =
    [
        "metre 2/4",
        "tempo 120",
        "staff tune flute level 0 pan 0",
        "staff low pad level -9 pan 0",
        "section A",
        "tune A4:1.5 G4>Bb4:.5 r C#5 | %",
        "low  D3+F3:4 | D3+G3:4",
        "section B like A",
        "tune A4:4 | A4:4",
        "form A B",
    ];

    [Theory]
    [InlineData(1, "metre 2/3", "'metre 2/3'")]
    [InlineData(2, "tempo fast", "'fast'")]
    [InlineData(3, "staff tune kazoo level 0 pan 0", "'kazoo'")]
    [InlineData(5, "tune A4:4", "a section to begin")]
    [InlineData(6, "tune A4:3 | A4:4", "expected 4 eighths, not 3")]
    [InlineData(6, "tune H4:4 | A4:4", "'H4'")]
    [InlineData(7, "low D3:4", "expected 2 bars of low")]
    [InlineData(8, "section A", "'A' is taken")]
    [InlineData(10, "form A C", "'C'")]
    [InlineData(10, "", "expected a form")]
    public void AMistakeNamesItsLine(int line, string text, string expected)
    {
        // Lines are counted from one and the index from zero, hence the added one.
        var lines = Lines.Select((sound, index) => index + 1 == line ? text : sound);
        string message = Assert.Throws<ScoreException>(() => ScoreReader.Read("song.score", lines)).Message;
        Assert.StartsWith($"song.score:{line}: ", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void TheFormIsPlayedAsWrittenAndAPadHoldsWhatItsChordsShare()
    {
        var score = ScoreReader.Read("song.score", Lines);
        var played = score.Staves.ConvertAll(staff => new Performance(score).Play(staff, new Random(1)));

        // The % plays the first bar again, and section B brings its own two notes. G4 before the >
        // gets no stroke of its own.
        Assert.Equal([69, 70, 73, 69, 70, 73, 69, 69], played[0].Select(stroke => stroke.Note.Pitch));
        // The fourth stroke opens the second bar: four eighths at tempo 120 last one second.
        Assert.Equal(1, played[0][3].Start - played[0][0].Start, tolerance: 0.03);
        // Section B takes its low part from A. D3 (50) is in all four chords, so it is struck once
        // while 53 and 55 alternate above it.
        Assert.Equal([50, 53, 55, 53, 55], played[1].Select(stroke => stroke.Note.Pitch));
        // The held D3 must last as long as the final chord.
        Assert.Equal(played[1][^1].End, played[1][0].End, tolerance: 0.001);
    }

    [Fact]
    public void ARecordingIsInTuneAndTheSameEveryTime()
    {
        var score = ScoreReader.Read("a.score", ["tempo 120", "staff low bass level 0 pan 0", "section A", "low A4:8", "form A"]);
        var sound = Studio.Record(score);

        var second = sound[Sound.Rate..(2 * Sound.Rate)];
        // Each rise through zero is one cycle, and A4 has 440 a second; one more or less allows
        // for a cycle cut at the edges.
        Assert.InRange(second.Zip(second.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0), 439, 441);
        Assert.True(sound.SequenceEqual(Studio.Record(score)));
    }
}
