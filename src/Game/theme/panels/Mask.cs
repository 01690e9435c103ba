/// <summary>Dims what lies beneath and takes its clicks.</summary>
public class Mask : Widget
{
    public Mask(Action? onClick = null)
    {
        Name = "mask";
        Skin = new Skin(Color.Hex(0x05070E).Faded(0.76f));
        BlocksPointer = true;
        OnClick = onClick;
    }
}
