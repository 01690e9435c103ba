/// <summary>
/// Shows a picture on a sheet and tells the listener of clicks on it and of the closing.
/// </summary>
public sealed class InterstitialCard(IAdShowListener listener) : View
{
    protected override Widget Build() => new Sheet("插屏广告", onClose: Dismiss)
    {
        new Image(Art.Get("scenes/title")) { Covers = true, Height = 600, Skin = Skins.Well, OnClick = listener.OnClicked },
        new StandInNote("不联网，也没有真正的广告"),
    };

    private void Dismiss()
    {
        Root.Destroy();
        listener.OnClosed();
    }
}
