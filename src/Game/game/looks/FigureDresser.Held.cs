public static partial class FigureDresser
{
    private sealed partial class Fitting
    {
        /// <summary>
        /// The offsets in every case below are written for a head this wide, so a head 42 wide
        /// gives u = 0.5 and halves them.
        /// </summary>
        private const float HeadWidthAsDrawn = 84;

        /// <summary>Drawn just before the free hand, so that the fingers close over the grip.</summary>
        private void AddHeldItem()
        {
            // Both parts are needed: the hand gives the position and the head the scale.
            // FindFreeHand gives null when no head was found or the hand is covered, and the
            // figure then stays empty-handed.
            if (hand is not { } grip || head is not { } h || look.Held == HeldItem.Nothing)
                return;
            var (x, y, u) = (grip.CentreX, grip.CentreY, h.Width / HeadWidthAsDrawn);
            // The lowest edge of the parts, since y grows downwards. Apply stretches the figure
            // only afterwards, so this is still in the picture's drawn coordinates.
            float feet = parts.Max(part => part.Y1);
            string P(float px, float py) => FigureSvg.Point(px, py);
            // SVG paints in document order, so in each case the first element listed lies lowest
            // and the hand's group covers them all.
            var before = grip.Group;
            switch (look.Held)
            {
                // The glow comes first to lie behind the lantern. The caps overlap the body by one
                // unit (12 to 17 over 16, 42 to 46 over 43), which leaves no gap at the joins.
                case HeldItem.Lantern:
                    before.AddBeforeSelf(
                        Glow(x - 4 * u, y + 30 * u, 22 * u, "#ffd57a"),
                        Line($"M{P(x, y + 2 * u)}L{P(x - 4 * u, y + 14 * u)}", "#5a3a2a", 1.8f * u),
                        Shape(Polygon((x - 14 * u, y + 16 * u), (x + 6 * u, y + 16 * u), (x + 8 * u, y + 30 * u), (x + 5 * u, y + 43 * u),
                            (x - 13 * u, y + 43 * u), (x - 16 * u, y + 30 * u)), "#ffd873", "#e89a3a"),
                        Shape(Polygon((x - 15 * u, y + 12 * u), (x + 7 * u, y + 12 * u), (x + 7 * u, y + 17 * u), (x - 15 * u, y + 17 * u)), "#b8433a", "#8a2a2a"),
                        Shape(Polygon((x - 14 * u, y + 42 * u), (x + 6 * u, y + 42 * u), (x + 6 * u, y + 46 * u), (x - 14 * u, y + 46 * u)), "#b8433a", "#8a2a2a"));
                    break;
                // The bulbs span 22 to 46 and 9 to 25 below the hand, so they overlap, and the
                // band at 23 is drawn last to cross that joint.
                case HeldItem.Gourd:
                    before.AddBeforeSelf(
                        Line($"M{P(x, y + 2 * u)}L{P(x - 2 * u, y + 10 * u)}", "#5a3a2a", 1.8f * u),
                        Shape(Circle(x - 3 * u, y + 34 * u, 12 * u), "#e8b850", "#b07a2a"),
                        Shape(Circle(x - 2 * u, y + 17 * u, 8 * u), "#e8b850", "#b07a2a"),
                        Line($"M{P(x - 9 * u, y + 23 * u)}L{P(x + 5 * u, y + 23 * u)}", "#b8433a", 2.4f * u));
                    break;
                // The top follows the hand but the foot follows the ground, so the length varies:
                // with u = 1, a hand at 150 and feet at 240, the shaft runs from 86 to 236. The
                // knob covers its upper end.
                case HeldItem.Staff:
                    before.AddBeforeSelf(
                        Shape(Polygon((x + 1 * u, y - 64 * u), (x + 5 * u, y - 64 * u), (x - 1 * u, feet - 4 * u), (x - 5 * u, feet - 4 * u)), "#b07a48", "#7a5030"),
                        Shape(Circle(x + 3 * u, y - 66 * u, 5 * u), "#b07a48", "#7a5030"));
                    break;
                case HeldItem.Scroll:
                    before.AddBeforeSelf(
                        Shape(Polygon((x - 6 * u, y - 30 * u), (x + 6 * u, y - 30 * u), (x + 6 * u, y + 12 * u), (x - 6 * u, y + 12 * u)), "#f6eedb", "#d8c8a4"),
                        Shape(Polygon((x - 8 * u, y - 34 * u), (x + 8 * u, y - 34 * u), (x + 8 * u, y - 28 * u), (x - 8 * u, y - 28 * u)), "#b8433a", "#8a2a2a"),
                        Shape(Polygon((x - 8 * u, y + 10 * u), (x + 8 * u, y + 10 * u), (x + 8 * u, y + 16 * u), (x - 8 * u, y + 16 * u)), "#b8433a", "#8a2a2a"));
                    break;
                // One path holds the branch and its twig, so they share an outline. The blossoms
                // come after it to cover both tips.
                case HeldItem.Blossom:
                    before.AddBeforeSelf(
                        Line($"M{P(x, y)}Q{P(x - 2 * u, y - 24 * u)} {P(x - 12 * u, y - 42 * u)}M{P(x - 3 * u, y - 20 * u)}L{P(x - 16 * u, y - 28 * u)}", "#6a4a30", 2.6f * u),
                        Shape(Circle(x - 12 * u, y - 46 * u, 7.5f * u), "#f39ab0", "#d0647e"),
                        Shape(Circle(x - 19 * u, y - 30 * u, 6.5f * u), "#f39ab0", "#d0647e"),
                        Shape(Circle(x - 1 * u, y - 34 * u, 6 * u), "#f39ab0", "#d0647e"));
                    break;
            }
        }
    }
}
