/// <summary>The beginnings of a window of save slots. It has no window id, so nothing opens it.</summary>
public sealed class SaveLoadPanel : BaseWindow
{
    public readonly Widget saveNodeParent = new ScrollList();
    public readonly Template saveNodeObj = () => new SaveNode().Root;
    public readonly List<SaveNode> nodes = [];

    public void ShowSaveNode()
    {
    }

    protected override Widget Build() => new Sheet("存档") { saveNodeParent };
}
