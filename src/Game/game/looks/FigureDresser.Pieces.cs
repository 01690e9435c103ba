using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

public static partial class FigureDresser
{
    private const float HeadWidthAsDrawn = 84, HeadUnits = 100;
    private const string Behind = "behind", UnderHair = "under-hair";

    /// <summary>
    /// Where a piece is set on the figure: its origin, how far its <c>Unit</c> reaches across and down, how thick its
    /// lines are drawn for each of their units, and where the ground is for the shapes that stand on it.
    /// </summary>
    private readonly record struct Placing(float X, float Y, float Unit, float Across, float Down, float Lines, float Ground);

    private sealed partial class Fitting
    {
        /// <summary>
        /// Drawn just before the free hand, so that the fingers close over the grip. The piece is drawn about the hand
        /// for a head 84 wide, and grows and shrinks with the figure's head.
        /// </summary>
        private void AddHeldItem()
        {
            if (hand is not { } grip || head is not { } h || look.Held == HeldItem.Nothing
                || pieces.Piece(LookPieces.KeyOf(look.Held)) is not { } piece)
                return;
            float u = h.Width / HeadWidthAsDrawn;
            var at = new Placing(grip.CentreX, grip.CentreY, 1, u, u, u, parts.Max(part => part.Y1));
            grip.Group.AddBeforeSelf(Drawn(piece, at, colour => colour));
        }

        /// <summary>
        /// Added only where the figure's own hair was found, so that hoods and helmets stay as drawn, and nothing goes
        /// on top of a hat. Hair that falls behind is drawn just under the head, over the back shoulder. The piece is
        /// drawn on the head's box, 100 across and 100 down, or from the top of the hair for what sits on it.
        /// </summary>
        private void AddHair()
        {
            if (head is not { } h || hair.Count == 0 || look.Hair == HairStyle.AsDrawn
                || pieces.Piece(LookPieces.KeyOf(look.Hair)) is not { } piece)
                return;
            string layer = (string?)piece.Attribute("data-layer") ?? Behind;
            if (hatted && layer != Behind)
                return;
            var (tone, shade) = HairTones();
            string band = LookPalettes.Clothes[look.Clothes][1] ?? LookPalettes.PieceBand;
            float top = (string?)piece.Attribute("data-from") == "hair-top" ? hair.Min(part => part.Y0) : h.Y0;
            var at = new Placing(h.X0, top, HeadUnits, h.Width, h.Height, Scale, h.Y1);
            var drawn = Drawn(piece, at, colour => colour.ToLowerInvariant() switch
            {
                LookPalettes.PieceHair => tone,
                LookPalettes.PieceHairShade => shade,
                LookPalettes.PieceBand => band,
                _ => colour,
            });
            if (layer == Behind)
                parts.First(part => part == h || hair.Contains(part)).Group.AddBeforeSelf(drawn);
            else if (layer == UnderHair)
                hair.MinBy(part => part.Order)!.Group.AddBeforeSelf(drawn);
            else
                hair.MaxBy(part => part.Order)!.Group.AddAfterSelf(drawn);
        }

        /// <summary>
        /// The piece's shapes in the house style, in its order. A shape with a <c>data-shade</c> becomes a part with
        /// its outline and shade; a path without a fill, a line over an outline; a circle without a shade, a glow at
        /// its opacity.
        /// </summary>
        private List<XElement> Drawn(XElement piece, Placing at, Func<string, string> colour)
        {
            var drawn = new List<XElement>();
            foreach (var element in piece.Elements())
            {
                string fill = colour((string?)element.Attribute("fill") ?? "none");
                string? shade = (string?)element.Attribute("data-shade") is { } given ? colour(given) : null;
                // A shape that stands on the ground, as a staff does, says where the ground is in the piece; its points
                // below the hand are set that far above the figure's feet, whatever the figure's height.
                float? ground = (string?)element.Attribute("data-ground") is { } written ? Parse(written) : null;
                (float, float) Set(float x, float y) => (at.X + x / at.Unit * at.Across,
                    ground is { } line && y > 0 ? at.Ground + (y - line) / at.Unit * at.Down : at.Y + y / at.Unit * at.Down);
                (float, float) Step(float x, float y) => (x / at.Unit * at.Across, y / at.Unit * at.Down);

                switch (element.Name.LocalName)
                {
                    case "circle":
                        var (cx, cy) = Set(Number(element, "cx"), Number(element, "cy"));
                        float r = Number(element, "r") / at.Unit * at.Across;
                        drawn.Add(shade != null ? Shape(Circle(cx, cy, r), fill, shade)
                            : Glow(cx, cy, r, fill, (string?)element.Attribute("opacity") ?? "1"));
                        break;
                    case "polygon":
                        var corners = Numbers((string?)element.Attribute("points") ?? "");
                        drawn.Add(Shape(Polygon([.. corners.Chunk(2).Where(pair => pair.Length == 2).Select(pair => Set(pair[0], pair[1]))]),
                            fill, shade ?? fill));
                        break;
                    case "path":
                        string data = Moved((string?)element.Attribute("d") ?? "", Set, Step);
                        drawn.Add(shade != null ? Shape(data, fill, shade) : Line(data, colour((string?)element.Attribute("stroke") ?? fill),
                            Number(element, "stroke-width") * at.Lines));
                        break;
                }
            }
            return drawn;
        }

        private static float Number(XElement element, string name) => Parse((string?)element.Attribute(name) ?? "0");

        private static IEnumerable<float> Numbers(string text) =>
            PathToken().Matches(text).Where(token => !char.IsLetter(token.Value[0])).Select(token => Parse(token.Value));

        /// <summary>
        /// A path's data with its absolute points placed on the figure and its relative steps stretched to it. Arcs keep
        /// their flags and turn; their radii stretch.
        /// </summary>
        private static string Moved(string data, Func<float, float, (float, float)> place, Func<float, float, (float, float)> stretch)
        {
            var written = new System.Text.StringBuilder();
            char command = 'M';
            var numbers = new List<float>();
            foreach (Match? token in PathToken().Matches(data).Append(null))
            {
                if (token != null && !char.IsLetter(token.Value[0]))
                {
                    numbers.Add(Parse(token.Value));
                    continue;
                }
                Write();
                if (token != null)
                    command = token.Value[0];
            }
            return written.ToString();

            void Write()
            {
                // Only the start of the data comes here with no numbers: every step but a close has some.
                if (numbers.Count == 0 && char.ToUpperInvariant(command) != 'Z')
                    return;
                bool relative = char.IsLower(command);
                var move = relative ? stretch : place;
                written.Append(command);
                switch (char.ToUpperInvariant(command))
                {
                    case 'Z':
                        break;
                    case 'H':
                        written.AppendJoin(' ', numbers.Select(x => FigureSvg.Number(move(x, 0).Item1)));
                        break;
                    case 'V':
                        written.AppendJoin(' ', numbers.Select(y => FigureSvg.Number(move(0, y).Item2)));
                        break;
                    case 'A':
                        written.AppendJoin(' ', numbers.Chunk(7).Where(arc => arc.Length == 7).Select(arc =>
                        {
                            var (rx, ry) = stretch(arc[0], arc[1]);
                            var (x, y) = move(arc[5], arc[6]);
                            return $"{FigureSvg.Point(rx, ry)} {FigureSvg.Number(arc[2])} {FigureSvg.Number(arc[3])} {FigureSvg.Number(arc[4])} {FigureSvg.Point(x, y)}";
                        }));
                        break;
                    default:
                        written.AppendJoin(' ', numbers.Chunk(2).Where(pair => pair.Length == 2).Select(pair =>
                        {
                            var (x, y) = move(pair[0], pair[1]);
                            return FigureSvg.Point(x, y);
                        }));
                        break;
                }
                numbers.Clear();
            }
        }

        [GeneratedRegex(@"[A-Za-z]|[-+]?(?:\d+\.?\d*|\.\d+)(?:[eE][-+]?\d+)?")]
        private static partial Regex PathToken();
    }
}
