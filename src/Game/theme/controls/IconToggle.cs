/// <summary>An <see cref="IconButton"/> that stays lit while it is on.</summary>
public sealed class IconToggle : ToggleBase
{
    private static readonly Skin Lit = Skins.Tinted(Palette.Gold) with { FrameWidth = 5 };

    public IconToggle(string icon, string text, float iconSize, Action<bool> onChange) : base(false, onChange)
    {
        Padding = 8;
        Add(IconButton.Face(icon, text, iconSize));
    }

    /// <summary>
    /// Picks the skin at each draw, so a change of IsOn needs no handler. The base's Draw is not
    /// called, so a Skin set on this control would not be painted here.
    /// </summary>
    protected override void Draw(Painter painter) => (IsOn ? Lit : Skins.Glass).Draw(painter, Area);

    protected override void DrawOverChildren(Painter painter) => Card.DrawPointerState(this, painter);
}
