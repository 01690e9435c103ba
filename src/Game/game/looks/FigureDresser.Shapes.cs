/*
 * Builds the SVG elements that added hair and held items are made of. Circle and Polygon write
 * path data, which Shape registers in the shared defs and draws several times through Use, while
 * Line and Glow need no definition. Stroke widths follow the figure's own outline, so that field
 * must be set first. The caller places the returned element in the picture.
 */
using System.Xml.Linq;

public static partial class FigureDresser
{
    private sealed partial class Fitting
    {
        /// <summary>
        /// An outline of 2.95 gives 0.5, which halves the shade's offset to 1.1 and the fine line
        /// with it.
        /// </summary>
        private float Scale => outline / FallbackOutline;

        /// <summary>A part in the house style: dark outline, base tone, a shade offset down and right, a fine line.</summary>
        private XElement Shape(string data, string tone, string shade)
        {
            string id = NewId();
            // The path carries no fill of its own, so each use can give it another. The clip's id
            // adds the "k" that FigureSvg.ClipTarget expects.
            defs.Add(new XElement(FigureSvg.Ns + "path", new XAttribute("id", id), new XAttribute("d", data)),
                new XElement(FigureSvg.Ns + "clipPath", new XAttribute("id", id + "k"), Use(id)));
            float offset = 2.2f * Scale;
            // Order matters: the wide stroke goes under the fills, the clip keeps the shifted
            // shade inside the shape, and the fine line ends on top.
            return new XElement(FigureSvg.Ns + "g",
                Use(id, ("fill", FigureSvg.Outline), ("stroke", FigureSvg.Outline), ("stroke-width", FigureSvg.Number(outline))),
                new XElement(FigureSvg.Ns + "g", new XAttribute("clip-path", $"url(#{id}k)"),
                    Use(id, ("fill", tone)),
                    Use(id, ("x", FigureSvg.Number(offset)), ("y", FigureSvg.Number(offset)), ("fill", shade))),
                Use(id, ("fill", "none"), ("stroke", FigureSvg.Outline), ("stroke-width", FigureSvg.Number(FineLine * Scale))));
        }

        /// <summary>A line in one colour, with the outline under it.</summary>
        private XElement Line(string data, string colour, float thickness) => new(FigureSvg.Ns + "g",
            Stroked(data, FigureSvg.Outline, thickness + outline * 0.8f), Stroked(data, colour, thickness));

        /// <summary>
        /// Without fill "none" SVG would fill the path black.
        /// </summary>
        private static XElement Stroked(string data, string colour, float thickness) => new(FigureSvg.Ns + "path",
            new XAttribute("d", data), new XAttribute("fill", "none"), new XAttribute("stroke", colour),
            new XAttribute("stroke-width", FigureSvg.Number(thickness)));

        private static XElement Glow(float x, float y, float radius, string colour, string opacity) => new(FigureSvg.Ns + "circle",
            new XAttribute("cx", FigureSvg.Number(x)), new XAttribute("cy", FigureSvg.Number(y)),
            new XAttribute("r", FigureSvg.Number(radius)), new XAttribute("fill", colour), new XAttribute("opacity", opacity));

        private static XElement Use(string id, params (string Name, string Value)[] attributes) =>
            new(FigureSvg.Ns + "use", [new XAttribute("href", "#" + id), .. attributes.Select(a => new XAttribute(a.Name, a.Value))]);

        /// <summary>
        /// Two relative half arcs, because an arc ending where it starts draws nothing. Centre 10
        /// 10 with radius 5 starts at 5 10, goes 10 right and comes back.
        /// </summary>
        private static string Circle(float x, float y, float r) =>
            $"M{FigureSvg.Point(x - r, y)}a{FigureSvg.Point(r, r)} 0 1 0 {FigureSvg.Point(2 * r, 0)}a{FigureSvg.Point(r, r)} 0 1 0 {FigureSvg.Point(-2 * r, 0)}z";

        private static string Polygon(params (float X, float Y)[] points) =>
            "M" + string.Join("L", points.Select(p => FigureSvg.Point(p.X, p.Y))) + "z";
    }
}
