public static partial class FigureDresser
{
    private sealed partial class Fitting
    {
        private const float Margin = 2;

        /// <summary>Stretches the whole figure about the middle of its feet, so that it still stands on the ground.</summary>
        private void Stretch()
        {
            var (across, up) = look.Build switch
            {
                LookBuild.Slender => (0.9f, 1.03f),
                LookBuild.Sturdy => (1.12f, 0.96f),
                LookBuild.Slight => (0.94f, 0.92f),
                LookBuild.Tall => (0.95f, 1.06f),
                _ => (1f, 1f),
            };
            if (parts.Count == 0 || (across == 1 && up == 1))
                return;
            var (left, top, right, feet) = (parts.Min(p => p.X0), parts.Min(p => p.Y0), parts.Max(p => p.X1), parts.Max(p => p.Y1));
            float middle = width / 2;
            // Kept inside the picture: a figure drawn to its edges grows only as far as there is room.
            up = Math.Min(up, (feet - Margin) / Math.Max(feet - top, 1));
            across = Math.Min(across, Math.Min((middle - Margin) / Math.Max(middle - left, 1), (width - Margin - middle) / Math.Max(right - middle, 1)));
            // After a transform the group already has, so that it works in the parts' own coordinates.
            string drawn = (string?)holder.Attribute("transform") is { } given ? given + " " : "";
            holder.SetAttributeValue("transform", drawn
                + $"translate({FigureSvg.Point(middle, feet)}) scale({FigureSvg.Number(across, 3)} {FigureSvg.Number(up, 3)}) translate({FigureSvg.Point(-middle, -feet)})");
        }
    }
}
