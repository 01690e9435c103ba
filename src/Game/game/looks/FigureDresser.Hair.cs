public static partial class FigureDresser
{
    private sealed partial class Fitting
    {
        private const string BandColour = "#c8453e";

        /// <summary>
        /// Added only where the figure's own hair was found, so that hoods and helmets stay as drawn, and nothing goes
        /// on top of a hat. Hair that falls behind is drawn just under the head, over the back shoulder.
        /// </summary>
        private void AddHair()
        {
            if (head is not { } h || hair.Count == 0 || look.Hair == HairStyle.AsDrawn)
                return;
            // Long hair and the ponytail go on even under a hat, because they are inserted behind
            // the head.
            if (hatted && look.Hair is HairStyle.TopBun or HairStyle.TwinBuns or HairStyle.Headband)
                return;
            var (tone, shade) = HairTones();
            // The shapes below are given in shares of the head's box, so they scale with it: for a
            // head 100 wide starting at 80, x0 - 0.2 * w is 60.
            var (x0, y0, x1, y1, w, hh) = (h.X0, h.Y0, h.X1, h.Y1, h.Width, h.Height);
            // The drawn hair may rise above the head's box, so buns are placed from its own
            // highest point.
            float top = hair.Min(part => part.Y0);
            var firstHair = hair.MinBy(part => part.Order)!.Group;
            var lastHair = hair.MaxBy(part => part.Order)!.Group;
            // SVG paints later elements over earlier ones, so what is inserted before this group
            // is covered by it.
            var behind = parts.First(part => part == h || hair.Contains(part)).Group;
            string P(float x, float y) => FigureSvg.Point(x, y);
            switch (look.Hair)
            {
                case HairStyle.Long:
                    behind.AddBeforeSelf(Shape($"M{P(x0 + 0.3f * w, y0 + 0.2f * hh)}C{P(x0 - 0.12f * w, y0 + 0.26f * hh)} {P(x0 - 0.2f * w, y1)} "
                        + $"{P(x0 - 0.14f * w, y1 + 0.4f * hh)}Q{P(x0 + 0.1f * w, y1 + 0.5f * hh)} {P(x0 + 0.46f * w, y1 + 0.3f * hh)}"
                        + $"C{P(x0 + 0.6f * w, y1)} {P(x0 + 0.62f * w, y0 + 0.4f * hh)} {P(x0 + 0.5f * w, y0 + 0.2f * hh)}z", tone, shade));
                    break;
                case HairStyle.Ponytail:
                    // Leaves the back of the head between 12% and 50% of its height and swings out
                    // to the left, its tip 46% of a head below the lower edge.
                    behind.AddBeforeSelf(Shape($"M{P(x0 + 0.3f * w, y0 + 0.12f * hh)}C{P(x0 - 0.3f * w, y0 - 0.06f * hh)} {P(x0 - 0.5f * w, y1 - 0.1f * hh)} "
                        + $"{P(x0 - 0.3f * w, y1 + 0.46f * hh)}C{P(x0 - 0.22f * w, y1 + 0.1f * hh)} {P(x0 - 0.06f * w, y0 + 0.72f * hh)} "
                        + $"{P(x0 + 0.3f * w, y0 + 0.5f * hh)}z", tone, shade));
                    break;
                case HairStyle.TopBun:
                    // Inserted before the hair, which hides its lower part. With a head 100 by 100
                    // and hair starting at 20, the centre is at 24 and the radius 19, so the bun
                    // reaches up to 5.
                    firstHair.AddBeforeSelf(Shape(Circle(x0 + 0.5f * w, top + 0.04f * hh, 0.19f * w), tone, shade));
                    break;
                case HairStyle.TwinBuns:
                    firstHair.AddBeforeSelf(Shape(Circle(x0 + 0.1f * w, top + 0.2f * hh, 0.18f * w), tone, shade),
                        Shape(Circle(x1 - 0.08f * w, top + 0.14f * hh, 0.18f * w), tone, shade));
                    break;
                case HairStyle.Headband:
                    // Takes the look's second clothing colour, so the band matches the costume; a
                    // look that leaves that colour as drawn gets the fixed one.
                    string band = LookPalettes.Clothes[look.Clothes][1] ?? BandColour;
                    // Goes after the last hair group to lie over the hair. The loose end comes
                    // first so that the band covers its start; its lowercase q takes offsets from
                    // the starting point, while the band's Q takes absolute positions.
                    lastHair.AddAfterSelf(
                        Line($"M{P(x0 + 0.06f * w, y0 + 0.36f * hh)}q{P(-0.14f * w, 0.04f * hh)} {P(-0.24f * w, 0.3f * hh)}", band, 4.4f * Scale),
                        Line($"M{P(x0 + 0.03f * w, y0 + 0.37f * hh)}Q{P(x0 + 0.5f * w, y0 + 0.2f * hh)} {P(x1 - 0.03f * w, y0 + 0.3f * hh)}", band, 7f * Scale));
                    break;
            }
        }
    }
}
