/// <summary>The stop button, shown while a simulated fight runs.</summary>
public sealed class EndSimulationPanel : BaseWindow
{
    /// <summary>Stopping counts as the first side giving up, whatever stands on the field.</summary>
    private const int WinnerWhenStopped = 2;

    public void EndSimulation()
    {
        UnitManager.Instance.isFight = false;
        UIManager.Open<SimulationFightDataPanel>(panel => panel.Init(WinnerWhenStopped));
        Close();
    }

    protected override Widget Build() => new Widget
    {
        new Column(16)
        {
            new Tag("提前结束，算队伍1认输") { Anchor = Anchor.Top },
            new Button("结束战斗", EndSimulation, ButtonKind.Main) { Width = 400 },
        }.At(Anchor.Bottom, 64),
    };
}
