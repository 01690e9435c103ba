/// <summary>Shows nothing, but has a large picture made ready at the height it will soon be seen at.</summary>
public sealed class ComingPicture : Image
{
    public ComingPicture(Sprite? picture, float height) : base(picture) =>
        (Width, Height, Tint, Floats) = (height * picture?.Aspect, height, Color.Clear, true);
}
