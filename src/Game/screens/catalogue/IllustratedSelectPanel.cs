/// <summary>The catalogue's table of contents.</summary>
public sealed partial class IllustratedSelectPanel : BaseWindow
{
    /// <summary>
    /// No callback is needed, because rows opened for 展示 show their popup instead.
    /// </summary>
    public void OpenIllustratedPanel(int select) =>
        UIManager.Open<IllustratedPanel>(panel => panel.Init((IllustratedSelect)select, IllustratedFor.展示, null));
}
