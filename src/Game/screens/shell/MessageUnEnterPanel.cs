/// <summary>A titled message with nothing to confirm.</summary>
public sealed partial class MessageUnEnterPanel() : BaseWindow(WindowType.Pop)
{
    public void Init(string ti, string intro) => (title.Text, introduce.Text) = (ti, intro);
}
