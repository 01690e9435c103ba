using System.Xml;
using System.Xml.Linq;

/// <summary>
/// Rewrites a figure's SVG for one look: recolours its skin, hair, eyes and costume, stretches it about its feet, and
/// adds hair and a held item in the art's own manner. It finds the parts by the drawn skin and by where they sit, so
/// every figure drawn in the house style takes a look, and one drawn otherwise is left as it is.
/// </summary>
public static partial class FigureDresser
{
    private const float FallbackOutline = 5.9f, FineLine = 1.9f;

    /// <summary>The figure in the look, with the hair and the held item drawn from <paramref name="pieces"/>.</summary>
    public static string Dress(string svg, Look look, LookPieces pieces)
    {
        if (look == Look.AsDrawn)
            return svg;
        XDocument document;
        try
        {
            document = XDocument.Parse(svg);
        }
        catch (XmlException)
        {
            return svg;
        }
        if (document.Root is not { } root || root.Element(FigureSvg.Ns + "g") is not { } body)
            return svg;
        var fitting = new Fitting(root, body, look, pieces);
        if (!fitting.IsHouseStyle)
            return svg;
        fitting.Apply();
        return document.ToString(SaveOptions.DisableFormatting);
    }

    private sealed partial class Fitting
    {
        private readonly XElement root, holder, defs;
        private readonly Look look;
        private readonly LookPieces pieces;
        private readonly List<FigurePart> parts;
        private readonly float width, height, outline;
        private readonly FigurePart? head, hand;
        private readonly bool hatted;
        private readonly List<FigurePart> hair;
        private readonly HashSet<string> skin = new(StringComparer.OrdinalIgnoreCase)
        {
            LookPalettes.DrawnSkinLight, LookPalettes.DrawnSkinBase,
        };
        private int made;

        public Fitting(XElement root, XElement body, Look look, LookPieces pieces)
        {
            (this.root, this.look, this.pieces) = (root, look, pieces);
            defs = root.Element(FigureSvg.Ns + "defs") ?? new XElement(FigureSvg.Ns + "defs");
            var paths = defs.Elements(FigureSvg.Ns + "path").Where(path => path.Attribute("id") != null)
                .ToDictionary(path => (string)path.Attribute("id")!, path => (string?)path.Attribute("d") ?? "");
            // Some figures sit in a group of their own, moved and scaled within the picture.
            holder = body.DescendantsAndSelf(FigureSvg.Ns + "g")
                .FirstOrDefault(group => group.Elements(FigureSvg.Ns + "g").Any(part => FigureSvg.ClipTarget(part) != null)) ?? body;
            parts = FigurePart.In(holder, paths);
            (width, height) = ViewBox(root);
            outline = holder.Elements(FigureSvg.Ns + "g").Select(group => (string?)group.Attribute("stroke-width"))
                .OfType<string>().Select(Parse).FirstOrDefault(FallbackOutline);
            head = FindHead();
            hair = FindHair();
            hatted = head is { } h && parts.Any(part => part.Order > h.Order && !IsSkin(part) && !hair.Contains(part)
                && part.Overlaps(h) && part.Y0 < h.Y0 + h.Height * 0.2f);
            hand = FindFreeHand();
        }

        /// <summary>Whether the picture is drawn part by part, as the figures are; nothing else is touched.</summary>
        public bool IsHouseStyle => parts.Count > 0;

        public void Apply()
        {
            Recolour();
            AddHair();
            AddHeldItem();
            Stretch();
        }

        /// <summary>
        /// The largest part high up in the drawn skin, or else in a skin-like colour, for the lineages drawn with a
        /// skin of their own; then that skin is the figure's skin too.
        /// </summary>
        private FigurePart? FindHead()
        {
            var high = parts.Where(part => part.Y0 < height * 0.45f && part.Area > width * height * 0.04f
                && part.Width / part.Height is > 0.75f and < 1.35f).ToList();
            if (high.Where(IsSkin).MaxBy(part => part.Area) is { } drawn)
                return drawn;
            if (high.Where(part => SkinLike(part.Base)).MaxBy(part => part.Area) is not { } own)
                return null;
            skin.Add(own.Base);
            if (own.Shade != null)
                skin.Add(own.Shade);
            return own;
        }

        private bool IsSkin(FigurePart part) => part.IsIn(skin);

        private static bool SkinLike(string colour) =>
            Hsl.Parse(colour) is { H: >= 5 and <= 45, S: >= 0.45f, L: >= 0.45f and <= 0.9f };

        /// <summary>Parts that cover the top of the head and stay close to it: hair, and not a hat, hood or helmet.</summary>
        private List<FigurePart> FindHair() => head is not { } h ? [] : parts.Where(part =>
            !IsSkin(part) && part != h && part.Overlaps(h) && part.Area > h.Area * 0.25f
            && part.Width <= h.Width * 1.3f && part.Y0 >= h.Y0 - h.Height * 0.35f && part.Y0 <= h.Y0 + h.Height * 0.2f
            && part.Y1 <= h.Y1 + h.Height * 0.25f).ToList();

        /// <summary>The hand on the figure's back side when nothing is drawn over it: it holds nothing yet.</summary>
        private FigurePart? FindFreeHand() => head is not { } h ? null : parts
            .Where(part => IsSkin(part) && part.Area < h.Area * 0.12f && part.CentreY > h.Y1 && part.CentreY < h.Y1 + h.Height
                && part.CentreX < h.CentreX)
            .Where(part => !parts.Any(other => other.Order > part.Order && !IsSkin(other) && other.Overlaps(part)))
            .MaxBy(part => part.CentreY);

        private static (float, float) ViewBox(XElement root)
        {
            string[] box = ((string?)root.Attribute("viewBox") ?? "0 0 256 256").Split(' ', StringSplitOptions.RemoveEmptyEntries);
            return box.Length == 4 ? (Parse(box[2]), Parse(box[3])) : (256, 256);
        }

        private static float Parse(string text) =>
            float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture,
                out float value) ? value : 0;

        private string NewId() => $"look{made++}";
    }
}
