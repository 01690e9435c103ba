/*
 * Recolours a figure's SVG to suit its look. Recolour collects replacements in two maps, one for
 * the whole figure and one for the hair, and only then rewrites the attributes, so every map is
 * built from the colours as drawn. The figure's map is filled in a fixed order: skin and eyes
 * first, then the costume, which leaves colours already mapped alone, and the brows last. HairMap
 * and HairTones both start from HairTarget, so recoloured hair and the pieces added by AddHair
 * agree.
 */
using System.Xml.Linq;

public static partial class FigureDresser
{
    private sealed partial class Fitting
    {
        private const int CostumeColours = 3;

        /// <summary>One pass over every colour: the hair's own map inside the hair, the figure's map everywhere.</summary>
        private void Recolour()
        {
            // Hex digits may be written in either case, so #ABCDEF and #abcdef must find the same
            // entry.
            var everywhere = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            DressSkin(everywhere);
            foreach (var (drawn, chosen) in LookPalettes.DrawnEyes.Zip(LookPalettes.EyeColours[look.Eyes]))
                everywhere[drawn] = chosen;
            DressCostume(everywhere);
            var inHair = HairMap();
            // Brows are the hair colour at 70% of its lightness, 0.5 becoming 0.35. The assignment
            // overwrites an entry the costume may have made for the same colour. When the look
            // names no hair colour, nothing is set here.
            if (HairTarget() is { } target)
                everywhere[LookPalettes.DrawnBrows] = (target with { L = target.L * 0.7f }).ToHex();

            var hairElements = hair.SelectMany(part => part.Group.DescendantsAndSelf()).ToHashSet();
            foreach (var element in root.Descendants())
                foreach (string name in FigureSvg.ColourAttributes)
                    if ((string?)element.Attribute(name) is { } colour && colour.StartsWith('#'))
                    {
                        // A hair colour without an entry of its own, such as one found only on
                        // shadows, falls back to the figure's map.
                        var map = hairElements.Contains(element) && inHair.ContainsKey(colour) ? inHair : everywhere;
                        // Each attribute is looked up once, so if the map turns A into B and B
                        // into C, a drawn A ends as B.
                        if (map.TryGetValue(colour, out string? replaced))
                            element.SetAttributeValue(name, replaced);
                    }
        }

        /// <summary>The drawn skin takes the tone. A lineage drawn with a skin of its own keeps it: it is the lineage's.</summary>
        private void DressSkin(Dictionary<string, string> map) =>
            (map[LookPalettes.DrawnSkinLight], map[LookPalettes.DrawnSkinBase]) = LookPalettes.SkinTones[look.Skin];

        /// <summary>The costume's colours, largest first, each moved to the look's colour of the same rank.</summary>
        private void DressCostume(Dictionary<string, string> map)
        {
            // Y grows downwards, so this lies a tenth of the head's height above its lower edge: a
            // head 100 high ending at 140 gives 130. Without a head, 45% of the picture's height
            // serves.
            float waist = head?.Y1 - head?.Height * 0.1f ?? height * 0.45f;
            // Only parts centred in the middle half of the width count, between 64 and 192 in a
            // picture 256 wide, which leaves out things held far to the side.
            var costume = parts.Where(part => !IsSkin(part) && !hair.Contains(part) && part.CentreY > waist
                && part.CentreX > width * 0.25f && part.CentreX < width * 0.75f && part.Base != FigureSvg.Outline);
            var families = new List<(Hsl Reference, float Area, HashSet<string> Colours)>();
            // Largest first, so the part that founds a family, and whose colour stays its
            // reference, is its biggest.
            foreach (var part in costume.OrderByDescending(part => part.Area))
            {
                var colour = Hsl.Parse(part.Base);
                int at = families.FindIndex(family => Near(family.Reference, colour));
                if (at < 0)
                {
                    families.Add((colour, 0, new(StringComparer.OrdinalIgnoreCase)));
                    at = families.Count - 1;
                }
                // The tuple is a value, so the new area must be written back into the list; the
                // set of colours is shared by reference and can be added to in place.
                families[at] = families[at] with { Area = families[at].Area + part.Area };
                families[at].Colours.Add(part.Base);
                if (part.Shade != null && !part.Shade.Equals(FigureSvg.Outline, StringComparison.OrdinalIgnoreCase))
                    families[at].Colours.Add(part.Shade);
            }
            var chosen = LookPalettes.Clothes[look.Clothes];
            // Ranked again by summed area, since several small parts can outweigh a large one:
            // three of 40 make 120 and beat a single 100.
            foreach (var ((reference, _, colours), target) in families.OrderByDescending(family => family.Area)
                .Take(CostumeColours).Zip(chosen))
            {
                // A null target keeps the family as drawn, yet the family still uses up its rank,
                // so the next one does not inherit that place.
                if (target == null)
                    continue;
                // A colour that belongs to two families goes to the larger, because the smaller
                // then finds it in the map.
                foreach (string colour in colours.Where(colour => !map.ContainsKey(colour) && !skin.Contains(colour)))
                    map[colour] = Hsl.Parse(colour).Moved(reference, Hsl.Parse(target)).ToHex();
            }
        }

        private Dictionary<string, string> HairMap()
        {
            var map = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            // With an empty map, Recolour sends the hair's colours through the figure's map
            // instead.
            if (HairTarget() is not { } target || hair.Count == 0)
                return map;
            var reference = Hsl.Parse(hair.MaxBy(part => part.Area)!.Base);
            foreach (var element in hair.SelectMany(part => part.Group.DescendantsAndSelf()))
                foreach (string name in FigureSvg.ColourAttributes)
                    if ((string?)element.Attribute(name) is { } colour && colour.StartsWith('#') && !IsShadow(element))
                        map.TryAdd(colour, Hsl.Parse(colour).Moved(reference, target).ToHex());
            return map;
        }

        /// <summary>The art lays its shadows on as one dark colour at low opacity, the same over every material.</summary>
        private static bool IsShadow(XElement element) =>
            (string?)element.Attribute("opacity") is { } opacity && Parse(opacity) < ShadowOpacity;

        /// <summary>
        /// The comparison is strict and reads the element's own attribute: 0.59 is a shadow, while
        /// 0.6 or no opacity at all is not.
        /// </summary>
        private const float ShadowOpacity = 0.6f;

        private Hsl? HairTarget() => LookPalettes.HairColours[look.HairColour] is { } hex ? Hsl.Parse(hex) : null;

        /// <summary>The base and shade the added hair is drawn in: the look's hair colour, or the hair as drawn.</summary>
        private (string Base, string Shade) HairTones()
        {
            // Null when the figure has no hair; the palette's piece colours then stand in, as they
            // do for a part without a shade.
            var drawn = hair.MaxBy(part => part.Area);
            var (drawnBase, drawnShade) = (Hsl.Parse(drawn?.Base ?? LookPalettes.PieceHair), Hsl.Parse(drawn?.Shade ?? LookPalettes.PieceHairShade));
            var target = HairTarget() ?? drawnBase;
            return (target.ToHex(), drawnShade.Moved(drawnBase, target).ToHex());
        }

        /// <summary>
        /// Lightness must always be close. Hue is compared around the circle, so 350 and 10 differ
        /// by 20 and match. If either colour is greyish or nearly white, hue says little and
        /// saturation decides instead.
        /// </summary>
        private static bool Near(Hsl a, Hsl b)
        {
            float hue = Math.Abs(a.H - b.H);
            hue = Math.Min(hue, 360 - hue);
            bool grey = a.S < 0.15f || b.S < 0.15f || a.L > 0.9f || b.L > 0.9f;
            return Math.Abs(a.L - b.L) < 0.22f && (grey ? Math.Abs(a.S - b.S) < 0.35f : hue < 24);
        }
    }
}
