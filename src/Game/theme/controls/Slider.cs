/// <summary>
/// Paints a track, its gold part and a knob from the base's Value, which has to lie between 0 and 1
/// for the knob to stay on the track.
/// </summary>
public sealed class Slider : SliderBase
{
    private const float KnobRadius = 26;

    public Slider(Action? onChange) : base(onChange)
    {
        Height = Button.TouchSize;
        // The sides equal the knob's outer radius, 26 + 4 = 30, so the knob stays inside at both
        // ends. Above and below, 36 each leave a track 88 - 72 = 16 high.
        Padding = new Edges(KnobRadius + 4, 36);
    }

    protected override void Draw(Painter painter)
    {
        var track = Area.Inset(Padding);
        // On a track 400 wide, a Value of 0.25 puts the knob 100 from its left end.
        var knob = new Vector2(track.X + track.Width * Value, track.Center.Y);
        Skins.Well.Draw(painter, track);
        painter.Fill(track with { Width = track.Width * Value }, Palette.Gold, 8);
        painter.Disc(knob, KnobRadius + 4, Palette.Ground);
        painter.Disc(knob, KnobRadius, Palette.Gold.Lighter(IsHovered ? 0.4f : 0.15f));
        painter.Ring(knob, 10, Palette.Gold.Darker(0.4f), 4);
    }
}
