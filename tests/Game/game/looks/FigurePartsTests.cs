using System.Xml.Linq;

/// <summary>
/// On a small figure drawn part by part in the house style, 100 across, whose parts sit where a figure has them: which
/// of them a look takes for skin, hair and costume, and where it puts what it adds.
/// </summary>
public sealed class FigurePartsTests
{
    private const int Side = 100;
    private const string Coat = "#3a5fa8", CoatShade = "#2a4580", Trousers = "#3a8a4a", TrousersShade = "#2a6a3a";
    private const string HairDrawn = "#553322", HairDrawnShade = "#332014";

    /// <param name="Inside">Drawn over the part's fills, within its outline, as the art lays on its shadows.</param>
    private sealed record Part(string Id, float X0, float Y0, float X1, float Y1, string Base, string? Shade = null, string Inside = "")
    {
        public (float X, float Y) Centre => ((X0 + X1) / 2, (Y0 + Y1) / 2);
    }

    private static readonly Part BackHand = new("back", 26, 40, 32, 46, LookPalettes.DrawnSkinBase);
    private static readonly Part Body = new("coat", 35, 32, 65, 70, Coat, CoatShade);
    private static readonly Part Legs = new("legs", 40, 70, 60, 95, Trousers, TrousersShade);
    private static readonly Part FrontHand = new("front", 68, 40, 74, 46, LookPalettes.DrawnSkinBase);
    private static readonly Part Head = new("head", 39, 8, 61, 30, LookPalettes.DrawnSkinLight, LookPalettes.DrawnSkinBase);
    private static readonly Part Hair = new("hair", 38, 4, 62, 16, HairDrawn, HairDrawnShade);

    private static readonly Part Fringe = new("fringe", 40, 10, 52, 22, "#704530");

    /// <summary>A figure with both hands bare, the back one free, and its own hair.</summary>
    private static readonly Part[] Plain = [BackHand, Body, Legs, FrontHand, Head, Hair];

    private static readonly Look Drawn = new(LookBuild.Average, 0, 0, HairStyle.AsDrawn, 0, 0, HeldItem.Nothing);

    private static LookPieces Pieces => LookPieces.In(Repository.Content);

    private static string Svg(IEnumerable<Part> parts, string extra = "", float outline = 3)
    {
        string Rect(Part part) => $"M{part.X0} {part.Y0}H{part.X1}V{part.Y1}H{part.X0}z";
        var list = parts.ToList();
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Side} {Side}">
            <defs>{string.Concat(list.Select(part => $"""<path id="{part.Id}" d="{Rect(part)}"/><clipPath id="{part.Id}k"><use href="#{part.Id}"/></clipPath>"""))}</defs>
            <g><g fill="#1b1426" stroke="#1b1426" stroke-width="{outline}">{string.Concat(list.Select(part => $"""<use href="#{part.Id}"/>"""))}</g>
            {string.Concat(list.Select(part => $"""<g clip-path="url(#{part.Id}k)"><use href="#{part.Id}" fill="{part.Base}"/>{(part.Shade == null ? "" : $"""<use href="#{part.Id}" x="1" y="1" fill="{part.Shade}"/>""")}{part.Inside}</g>"""))}
            {extra}</g></svg>
            """;
    }

    private static XElement Dressed(Look look, IEnumerable<Part>? parts = null, string extra = "", float outline = 3) =>
        XDocument.Parse(FigureDresser.Dress(Svg(parts ?? Plain, extra, outline), look, Pieces)).Root!;

    /// <summary>The base and shade that a part is filled with.</summary>
    private static (string? Base, string? Shade) Fills(XElement dressed, Part part)
    {
        var fills = Group(dressed, part).Elements(FigureSvg.Ns + "use").Select(use => (string?)use.Attribute("fill")).ToList();
        return (fills[0], fills.ElementAtOrDefault(1));
    }

    private static XElement Group(XElement dressed, Part part) =>
        dressed.Descendants(FigureSvg.Ns + "g").Single(group => (string?)group.Attribute("clip-path") == $"url(#{part.Id}k)");

    /// <summary>The dressed picture in pixels, drawn in place of a shipped figure's, whose text the edit leaves aside.</summary>
    private static byte[] Pixels(XElement dressed) =>
        Sprite.FromFile(Path.Combine(Repository.Content, "art", "figures", "human.svg")).Edited($"{dressed.GetHashCode()}", _ => dressed.ToString())
            .ToRgba(Side, Side)!;

    private static (int R, int G, int B, int A) At(byte[] pixels, float x, float y)
    {
        int i = ((int)y * Side + (int)x) * 4;
        return (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]);
    }

    private static void Near(string expected, string? actual)
    {
        var (a, b) = (Rgb(expected), Rgb(actual!));
        Assert.True(Math.Abs(a.R - b.R) <= 2 && Math.Abs(a.G - b.G) <= 2 && Math.Abs(a.B - b.B) <= 2, $"{actual} is not {expected}");
    }

    private static void SameHue(Hsl expected, Hsl actual) =>
        Assert.True(Math.Abs(expected.H - actual.H) < 4, $"a hue of {actual.H:0}, not {expected.H:0}");

    private static (int R, int G, int B) Rgb(string hex) =>
        (Convert.ToInt32(hex[1..3], 16), Convert.ToInt32(hex[3..5], 16), Convert.ToInt32(hex[5..7], 16));

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void TheHeadAndBothHandsTakeTheSkinToneAndNothingElseDoes(int skin)
    {
        var dressed = Dressed(Drawn with { Skin = skin });
        var (light, tone) = LookPalettes.SkinTones[skin];

        Assert.Equal((light, tone), Fills(dressed, Head));
        Assert.Equal((tone, null), Fills(dressed, BackHand));
        Assert.Equal((tone, null), Fills(dressed, FrontHand));
        Assert.Equal((Coat, CoatShade), Fills(dressed, Body));
        Assert.Equal((HairDrawn, HairDrawnShade), Fills(dressed, Hair));
    }

    [Fact]
    public void TheHairAndTheBrowsTakeTheHairColourAndTheCostumeDoesNot()
    {
        const int brown = 4;
        var dressed = Dressed(Drawn with { HairColour = brown },
            extra: $"""<path d="M42 14H48" fill="none" stroke="{LookPalettes.DrawnBrows}"/>""");
        string hair = LookPalettes.HairColours[brown]!;

        var (tone, shade) = Fills(dressed, Hair);
        Near(hair, tone);
        // The shade stays darker than the tone, as drawn.
        Assert.True(Hsl.Parse(shade!).L < Hsl.Parse(tone!).L);
        var brows = (string)dressed.Descendants(FigureSvg.Ns + "path").Single(path => (string?)path.Attribute("d") == "M42 14H48").Attribute("stroke")!;
        Near((Hsl.Parse(hair) with { L = Hsl.Parse(hair).L * 0.7f }).ToHex(), brows);
        Assert.Equal((Coat, CoatShade), Fills(dressed, Body));
    }

    /// <summary>The costume's largest colour takes the look's first, the next its second; what is as drawn keeps its own.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void TheCostumeTakesTheLooksColoursLargestFirst(int clothes)
    {
        var dressed = Dressed(Drawn with { Clothes = clothes });
        var chosen = LookPalettes.Clothes[clothes];

        Near(chosen[0]!, Fills(dressed, Body).Base);
        Near(chosen[1]!, Fills(dressed, Legs).Base);
        Assert.True(Hsl.Parse(Fills(dressed, Body).Shade!).L < Hsl.Parse(Fills(dressed, Body).Base!).L);
        Assert.Equal((HairDrawn, HairDrawnShade), Fills(dressed, Hair));
        Assert.Equal(LookPalettes.DrawnSkinBase, Fills(dressed, BackHand).Base);

        var asDrawn = Dressed(Drawn with { Clothes = 0, Skin = 1 });
        Assert.Equal((Coat, CoatShade), Fills(asDrawn, Body));
    }

    /// <summary>
    /// The costume is what is worn from the chin down in the middle of the figure: a collar is, an earring beside the
    /// head and a banner held out to the side are not. Shades of one colour move together, each staying a shade.
    /// </summary>
    [Fact]
    public void TheCostumeIsWornFromTheChinDownAndItsShadesMoveTogether()
    {
        Part collar = new("collar", 44, 26, 56, 32, "#b03060"), earring = new("earring", 62, 18, 66, 22, "#d0a020"),
            banner = new("banner", 2, 50, 18, 80, "#20a0a0"), trim = new("trim", 35, 66, 65, 70, "#4a70b8");
        var chosen = LookPalettes.Clothes[3];

        var dressed = Dressed(Drawn with { Clothes = 3 }, [.. Plain, collar, earring, banner, trim]);

        Near(chosen[0]!, Fills(dressed, Body).Base);
        Near(chosen[1]!, Fills(dressed, Legs).Base);
        SameHue(Hsl.Parse(chosen[2]!), Hsl.Parse(Fills(dressed, collar).Base!));
        Assert.Equal((earring.Base, banner.Base), (Fills(dressed, earring).Base, Fills(dressed, banner).Base));
        var (coat, coatShade, trimmed) = (Hsl.Parse(Fills(dressed, Body).Base!), Hsl.Parse(Fills(dressed, Body).Shade!), Hsl.Parse(Fills(dressed, trim).Base!));
        SameHue(coat, trimmed);
        Assert.True(trimmed.L > coat.L && coatShade.L < coat.L, "the trim and the shade keep their places about the coat");
        SameHue(coat, coatShade);
    }

    [Fact]
    public void TheEyesTakeTheLooksGradient()
    {
        string eyes = string.Concat(LookPalettes.DrawnEyes.Select((colour, i) => $"""<circle cx="{45 + i}" cy="20" r="1" fill="{colour}"/>"""));
        var dressed = Dressed(Drawn with { Eyes = 3 }, extra: eyes);

        Assert.Equal(LookPalettes.EyeColours[3], dressed.Descendants(FigureSvg.Ns + "circle").Select(circle => (string?)circle.Attribute("fill")));
    }

    /// <summary>The item is drawn about the free hand, which closes over it, and nowhere near the other.</summary>
    [Theory]
    [InlineData(HeldItem.Lantern)]
    [InlineData(HeldItem.Gourd)]
    [InlineData(HeldItem.Scroll)]
    public void AHeldItemIsDrawnInTheFreeHandUnderItsFingers(HeldItem item)
    {
        // A pouch on the same side, small and lower down, is no hand.
        var changed = Changed([.. Plain, new Part("pouch", 27, 48, 31, 51, HairDrawnShade)], Drawn with { Held = item });

        Assert.True(changed.Count > 20, $"only {changed.Count} pixels of the item");
        var (x, y) = BackHand.Centre;
        Assert.All(changed, pixel => Assert.True(Math.Abs(pixel.X - x) < 20 && Math.Abs(pixel.Y - y) < 24, $"{pixel} is far from the hand"));
        Assert.Contains(changed, pixel => Math.Abs(pixel.X - x) < 6 && Math.Abs(pixel.Y - y) < 6);
        Assert.DoesNotContain(changed, pixel => pixel.X > BackHand.X0 && pixel.X < BackHand.X1 - 1 && pixel.Y > BackHand.Y0 && pixel.Y < BackHand.Y1 - 1);
    }

    /// <summary>
    /// A piece is drawn in the house style about the hand, for a head 84 wide: the lantern's glow as a faint circle,
    /// its cord as a line over an outline from the fingers down, and its body and bands as outlined, shaded parts.
    /// </summary>
    [Fact]
    public void ALanternIsDrawnInTheHouseStyleAboutTheHand()
    {
        var dressed = Dressed(Drawn with { Skin = 1, Held = HeldItem.Lantern });
        var drawn = dressed.Element(FigureSvg.Ns + "g")!.Elements().ToList();
        var lantern = drawn.GetRange(drawn.IndexOf(Group(dressed, BackHand)) - 5, 5);
        float u = (Head.X1 - Head.X0) / 84;

        Assert.Equal(["circle", "g", "g", "g", "g"], lantern.Select(element => element.Name.LocalName));
        Assert.Equal("0.3", (string?)lantern[0].Attribute("opacity"));
        var cord = lantern[1].Elements(FigureSvg.Ns + "path").ToList();
        Assert.Equal(["#1b1426", "#5a3a2a"], cord.Select(line => (string?)line.Attribute("stroke")));
        Assert.Equal(1.8f * u, float.Parse((string)cord[1].Attribute("stroke-width")!), new Within(0.1f));
        Assert.True(float.Parse((string)cord[0].Attribute("stroke-width")!) > 1.8f * u + 1);
        string line = (string)cord[1].Attribute("d")!;
        // A move to the fingers and a line down to the lantern.
        Assert.Matches(@"^M[-\d. ]+L[-\d. ]+$", line);
        Assert.Equal(4, System.Text.RegularExpressions.Regex.Matches(line, @"-?[\d.]+").Count);
        var (x0, y0, x1, y1) = PathBounds.Of(line)!.Value;
        var (x, y) = BackHand.Centre;
        Assert.Equal([x - 4 * u, y + 2 * u, x, y + 14 * u], [x0, y0, x1, y1], new Within(0.1f));
        Assert.All(lantern.Skip(2), part => Assert.Equal(
            [FigureSvg.Outline, part == lantern[2] ? "#ffd873" : "#b8433a", part == lantern[2] ? "#e89a3a" : "#8a2a2a"],
            part.Descendants(FigureSvg.Ns + "use").Select(use => (string?)use.Attribute("fill")).Take(3)));
    }

    private sealed class Within(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) <= tolerance;

        public int GetHashCode(float value) => 0;
    }

    [Fact]
    public void AHandUnderASleeveOrAFigureWithoutAHeadHoldsNothing()
    {
        var sleeve = new Part("sleeve", 24, 38, 34, 44, Coat, CoatShade);
        var look = Drawn with { Held = HeldItem.Lantern };

        Assert.Empty(Changed([.. Plain, sleeve], look));
        Assert.Empty(Changed([BackHand, Body, Legs, FrontHand], look));
    }

    /// <summary>
    /// Hair that falls behind goes under the head, a bun under the figure's own hair and a band over it; none goes on
    /// a figure drawn without hair of its own, and under a hat only hair that falls behind.
    /// </summary>
    [Theory]
    [InlineData(HairStyle.Long, -1)]
    [InlineData(HairStyle.Ponytail, -1)]
    [InlineData(HairStyle.TopBun, 0)]
    [InlineData(HairStyle.TwinBuns, 0)]
    [InlineData(HairStyle.Headband, 1)]
    public void AddedHairGoesBehindUnderOrOverTheDrawnHair(HairStyle style, int layer)
    {
        var look = Drawn with { Skin = 1, Hair = style };
        // A brim that sits low on the brow; and a halo, drawn behind the head, which is no hat.
        Part hat = new("hat", 30, 5, 70, 11, Coat, CoatShade), halo = new("halo", 34, 2, 66, 20, "#d0a020");

        var (added, head, hair) = Layers(Dressed(look), Head, Hair);
        Assert.Equal(layer, added < head ? -1 : added < hair ? 0 : 1);
        Assert.True(layer < 0 || head < added, $"{style} went under the head");

        Assert.Equal(layer < 0, Layers(Dressed(look, [.. Plain, hat]), Head, Hair).Added >= 0);
        Assert.True(Layers(Dressed(look, [halo, .. Plain]), Head, Hair).Added >= 0);
        Assert.Empty(Changed([BackHand, Body, Legs, FrontHand, Head], look));
    }

    /// <summary>
    /// The hair moves as one about its largest lock, and the shadows laid over it keep their colour; the boots that
    /// are drawn in the hair's brown stay brown.
    /// </summary>
    [Fact]
    public void OnlyTheHairTakesTheHairColour()
    {
        const string shadow = "#8a2a3c";
        var hair = Hair with { Inside = $"""<path d="M38 12H62V16H38z" fill="{shadow}" opacity=".4"/>""" };
        Part fringe = Fringe, boots = new("boots", 40, 90, 60, 97, HairDrawn);
        string target = LookPalettes.HairColours[6]!;

        var dressed = Dressed(Drawn with { HairColour = 6 }, [BackHand, Body, Legs, boots, FrontHand, Head, hair, fringe]);

        Near(target, Fills(dressed, hair).Base);
        Assert.NotEqual(fringe.Base, Fills(dressed, fringe).Base);
        Assert.Equal(shadow, (string?)Group(dressed, hair).Element(FigureSvg.Ns + "path")!.Attribute("fill"));
        Assert.Equal(HairDrawn, Fills(dressed, boots).Base);
    }

    /// <summary>Added hair takes the look's hair colour, or the colour the hair was drawn in when the look keeps it.</summary>
    [Theory]
    [InlineData(0, HairDrawn)]
    [InlineData(3, "#7a4a2c")]
    public void AddedHairIsTheColourOfTheHair(int colour, string tone)
    {
        // A lock smaller than the hair, in a colour of its own.
        var dressed = Dressed(Drawn with { Skin = 1, HairColour = colour, Hair = HairStyle.TopBun }, [.. Plain, Fringe]);

        var bun = dressed.Element(FigureSvg.Ns + "g")!.Elements().ElementAt(Layers(dressed, Head, Hair).Added);
        Near(tone, (string?)bun.Descendants(FigureSvg.Ns + "use").Select(use => (string?)use.Attribute("fill"))
            .First(fill => fill is not null and not "none" && fill != FigureSvg.Outline));
    }

    /// <summary>A bun sits on the top of the hair as drawn, not on the top of the head, so it shows above the hair.</summary>
    [Fact]
    public void ABunStandsOnTheTopOfTheHair()
    {
        var changed = Changed(Plain, Drawn with { Hair = HairStyle.TopBun });

        Assert.Contains(changed, pixel => pixel.Y < Hair.Y0 - 1);
        Assert.All(changed, pixel => Assert.True(pixel.Y <= Hair.Y1 && pixel.X > Hair.X0 && pixel.X < Hair.X1, $"{pixel} is off the head"));
    }

    /// <summary>
    /// A lineage drawn with a skin of its own, in a skin-like colour, keeps it whatever the look's tone, and its hands
    /// are skin too: they hold the item and are no part of the costume.
    /// </summary>
    [Fact]
    public void ASkinOfTheLineagesOwnIsKeptAndItsHandsStillHold()
    {
        const string own = "#e0a070";
        Part[] parts = [BackHand with { Base = own }, Body, Legs, FrontHand with { Base = own }, Head with { Base = own, Shade = null }, Hair];
        var look = Drawn with { Skin = 4, Clothes = 1 };

        var dressed = Dressed(look, parts);
        Assert.All(parts.Where(part => part.Base == own), part => Assert.Equal((own, null), Fills(dressed, part)));
        Near(LookPalettes.Clothes[1][0]!, Fills(dressed, Body).Base);

        var changed = Changed(parts, look with { Held = HeldItem.Lantern });
        Assert.Contains(changed, pixel => Math.Abs(pixel.X - BackHand.Centre.X) < 6 && Math.Abs(pixel.Y - BackHand.Centre.Y) < 6);
    }

    /// <summary>A build stretches the figure about the middle of its feet, which stay on the ground.</summary>
    [Theory]
    [InlineData(LookBuild.Slender, -1, 1)]
    [InlineData(LookBuild.Sturdy, 1, -1)]
    [InlineData(LookBuild.Slight, -1, -1)]
    [InlineData(LookBuild.Tall, -1, 1)]
    public void ABuildStretchesTheFigureAboutItsFeet(LookBuild build, int wider, int taller)
    {
        var average = Extent(Pixels(Dressed(Drawn with { Skin = 1 })));
        var built = Extent(Pixels(Dressed(Drawn with { Skin = 1, Build = build })));

        Assert.InRange(built.Bottom, average.Bottom - 1, average.Bottom);
        Assert.InRange(built.Left + built.Right - (average.Left + average.Right), -1, 1);
        Assert.Equal((wider, taller), (Math.Sign(built.Right - built.Left - (average.Right - average.Left)),
            Math.Sign(built.Bottom - built.Top - (average.Bottom - average.Top))));
    }

    /// <summary>A figure drawn close to the edges of its picture grows only as far as there is room.</summary>
    [Theory]
    [InlineData(LookBuild.Tall, 0, 0)]
    [InlineData(LookBuild.Sturdy, 3, 80)]
    [InlineData(LookBuild.Sturdy, 20, 97)]
    public void AStretchedFigureStaysInsideItsPicture(LookBuild build, float capeLeft, float capeRight)
    {
        // A cape spread wide to one side.
        var cape = new Part("cape", capeLeft, 40, capeRight, 90, Coat, CoatShade);
        Part[] parts = capeRight > 0 ? [cape, .. Plain] : Plain;

        byte[] pixels = Pixels(Dressed(Drawn with { Skin = 1, Build = build }, parts, outline: 1));

        var edge = Enumerable.Range(0, Side).SelectMany(i => new[] { (i, 0), (0, i), (Side - 1, i) });
        Assert.All(edge, pixel => Assert.True(At(pixels, pixel.Item1, pixel.Item2).A < 128, $"{pixel} is drawn on"));
    }

    /// <summary>The box of the pixels that are more opaque than not.</summary>
    private static (int Left, int Top, int Right, int Bottom) Extent(byte[] pixels)
    {
        var drawn = Enumerable.Range(0, Side * Side).Where(pixel => pixels[pixel * 4 + 3] >= 128).Select(pixel => (X: pixel % Side, Y: pixel / Side)).ToList();
        return (drawn.Min(pixel => pixel.X), drawn.Min(pixel => pixel.Y), drawn.Max(pixel => pixel.X), drawn.Max(pixel => pixel.Y));
    }

    /// <summary>Where the first element the look added stands among the figure's, and where the parts stand.</summary>
    private static (int Added, int Head, int Hair) Layers(XElement dressed, Part head, Part hair)
    {
        var drawn = dressed.Element(FigureSvg.Ns + "g")!.Elements().ToList();
        // The outlines and the parts refer to the figure's own paths; what the look adds, to its own.
        int added = drawn.FindIndex(element => element.Attribute("clip-path") == null && element.Elements(FigureSvg.Ns + "use")
            .All(use => ((string?)use.Attribute("href"))!.StartsWith("#look", StringComparison.Ordinal)));
        return (added, drawn.IndexOf(Group(dressed, head)), drawn.IndexOf(Group(dressed, hair)));
    }

    /// <summary>The pixels in which the figure in the look differs from it as drawn.</summary>
    private static List<(int X, int Y)> Changed(Part[] parts, Look look)
    {
        byte[] before = Pixels(Dressed(Drawn with { Skin = 1 }, parts)), after = Pixels(Dressed(look with { Skin = 1 }, parts));
        return [.. Enumerable.Range(0, Side * Side).Where(pixel => At(before, pixel % Side, pixel / Side) != At(after, pixel % Side, pixel / Side))
            .Select(pixel => (pixel % Side, pixel / Side))];
    }
}
