/*
 * Checks how colours are read from text, faded, turned into hue, saturation and lightness and
 * back, and moved along with a reference colour. Most cases are tables of worked values, compared
 * through Tolerance because they are rounded to about three decimals. The way from hex to Hsl and
 * back is tested with random colours and must match exactly.
 */
using CsCheck;

public sealed class ColourTests
{
    /// <summary>
    /// Each pair of digits is divided by 255: 80 is 128 / 255 = 0.502 and 40 is 64 / 255 = 0.251.
    /// Without a fourth pair the alpha is 1.
    /// </summary>
    [Theory]
    [InlineData("#ff8000", 1, 0.502f, 0, 1)]
    [InlineData("#ff800040", 1, 0.502f, 0, 0.251f)]
    [InlineData("#00000000", 0, 0, 0, 0)]
    public void AColourReadsWithOrWithoutItsAlpha(string text, float r, float g, float b, float a)
    {
        Assert.True(Color.TryParse(text, out var color));
        Assert.Equal(new Vector4(r, g, b, a), new Vector4(color.R, color.G, color.B, color.A), new Tolerance());
    }

    /// <summary>
    /// A missing #, a wrong number of digits, a digit that is not hexadecimal and an empty text
    /// must give false and not throw.
    /// </summary>
    [Theory]
    [InlineData("ff8000")]
    [InlineData("#ff80")]
    [InlineData("#ff80004")]
    [InlineData("#gg8000")]
    [InlineData("")]
    public void AnythingElseIsNoColour(string text) => Assert.False(Color.TryParse(text, out _));

    [Fact]
    public void FadingMultipliesTheAlpha() => Assert.Equal(0.25f, new Color(1, 1, 1, 0.5f).Faded(0.5f).A);

    // Hue in degrees, as the looks' palettes are written.
    [Theory]
    [InlineData("#ff0000", 0, 1, 0.5f)]
    [InlineData("#ffff00", 60, 1, 0.5f)]
    [InlineData("#00ff00", 120, 1, 0.5f)]
    [InlineData("#00ffff", 180, 1, 0.5f)]
    [InlineData("#0000ff", 240, 1, 0.5f)]
    [InlineData("#ff00ff", 300, 1, 0.5f)]
    [InlineData("#f0f", 300, 1, 0.5f)]
    [InlineData("#ff8080", 0, 1, 0.751f)]
    [InlineData("#402020", 0, 0.333f, 0.188f)]
    [InlineData("#808080", 0, 0, 0.502f)]
    [InlineData("#12345", 0, 0, 0.5f)]
    [InlineData("red", 0, 0, 0.5f)]
    public void AColourReadsAsHueSaturationAndLightness(string hex, float h, float s, float l)
    {
        // Three digits are read as a short form. What cannot be read does not throw but gives a
        // middle grey, with hue 0, saturation 0 and lightness 0.5.
        var hsl = Hsl.Parse(hex);
        Assert.Equal(new Vector3(h, s, l), new Vector3(hsl.H, hsl.S, hsl.L), new Tolerance());
    }

    [Fact]
    public void EveryColourReadsBackAsWritten() =>
        Gen.UInt[0, 0xFFFFFF].Sample(rgb => Hsl.Parse($"#{rgb:x6}").ToHex() == $"#{rgb:x6}");

    /// <summary>The reference moves from hue 40, saturation 0.5, lightness 0.4 to hue 100, saturation 0.75, lightness 0.6.</summary>
    [Theory]
    // The hue turns with the reference, round the circle either way.
    [InlineData(350, 0.5f, 0.4f, 50, 0.75f, 0.6f)]
    [InlineData(10, 0.5f, 0.4f, 70, 0.75f, 0.6f)]
    // A shade stays a shade in proportion, and a highlight a highlight, towards white.
    [InlineData(40, 0.5f, 0.2f, 100, 0.75f, 0.3f)]
    [InlineData(40, 0.5f, 0.7f, 100, 0.75f, 0.8f)]
    [InlineData(40, 0.5f, 0.01f, 100, 0.75f, 0.02f)]
    [InlineData(40, 0.5f, 1, 100, 0.75f, 0.98f)]
    // Saturation in proportion, but never far past the reference's.
    [InlineData(40, 0.4f, 0.4f, 100, 0.6f, 0.6f)]
    [InlineData(40, 0.7f, 0.4f, 100, 0.87f, 0.6f)]
    public void AColourMovesAsItsReferenceMoves(float h, float s, float l, float movedH, float movedS, float movedL)
    {
        // The hue turns by 60, so 350 becomes 50. Lightness 0.2 is half the reference's 0.4 and
        // becomes half of 0.6, while 0.7 is halfway from 0.4 to white and becomes 0.8, halfway
        // from 0.6. The ends are held at 0.02 and 0.98. Saturation 0.7 would grow to 1.05 and is
        // held at 0.87, 0.12 above the new reference.
        var moved = new Hsl(h, s, l).Moved(new Hsl(40, 0.5f, 0.4f), new Hsl(100, 0.75f, 0.6f));
        Assert.Equal(new Vector3(movedH, movedS, movedL), new Vector3(moved.H, moved.S, moved.L), new Tolerance());
    }

    [Theory]
    // Turned back past nought.
    [InlineData(10, 0.5f, 0.5f, 40, 0.5f, 0.5f, 10, 0.5f, 0.5f, 340, 0.5f, 0.5f)]
    // A pale reference moves its shades' saturation by steps, not in proportion into neon.
    [InlineData(0, 0.2f, 0.5f, 0, 0.1f, 0.5f, 0, 0.5f, 0.5f, 0, 0.6f, 0.5f)]
    [InlineData(0, 0.1f, 0.5f, 0, 0.3f, 0.5f, 0, 0.2f, 0.5f, 0, 0.0667f, 0.5f)]
    public void AColourMovesAgainstAnyReference(float h, float s, float l, float fromH, float fromS, float fromL,
        float toH, float toS, float toL, float movedH, float movedS, float movedL)
    {
        // With a reference going from 0.1 to 0.5, proportion would take 0.2 to 1, but the step of
        // 0.4 gives 0.6. From 0.3 down to 0.2 proportion holds: 0.1 * 0.2 / 0.3 = 0.0667.
        var moved = new Hsl(h, s, l).Moved(new Hsl(fromH, fromS, fromL), new Hsl(toH, toS, toL));
        Assert.Equal(new Vector3(movedH, movedS, movedL), new Vector3(moved.H, moved.S, moved.L), new Tolerance());
    }

    /// <summary>
    /// Compares by distance, so the differences of all components count together, and a hue may be
    /// off by no more than 0.002 degrees.
    /// </summary>
    private sealed class Tolerance : IEqualityComparer<Vector4>, IEqualityComparer<Vector3>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 2e-3f;

        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 2e-3f;

        /// <summary>
        /// Two values that count as equal must have the same hash, and nearly equal vectors would
        /// hash differently, so all share one.
        /// </summary>
        public int GetHashCode(Vector4 value) => 0;

        public int GetHashCode(Vector3 value) => 0;
    }
}
