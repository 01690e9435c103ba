/// <summary>Laid over the row of a character who has fallen. It starts hidden.</summary>
public sealed class FallenMark : Widget
{
    public FallenMark(Anchor stampAt)
    {
        Skin = new Skin(Palette.Ground.Faded(0.62f), 16);
        Floats = true;
        Active = false;
        Add(new Label("阵亡", Styles.Heading.In(Palette.Danger.Lighter(0.15f))) { Rotation = -10 }
            .Skinned(new Skin(Palette.Ground.Faded(0.8f), 8) { Frame = Palette.Danger, FrameWidth = 3 }, new Edges(16, 0))
            .At(stampAt, new Edges(24, 0)));
    }
}
