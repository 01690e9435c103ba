/// <summary>The talent tree. It is unfinished: nothing earns points, nothing is paid and nothing is saved.</summary>
public sealed partial class TalentTreePanel : BaseWindow
{
    protected override void Created() => mPointText.Text = "TODO:存档";
}
