// What the menu tells the player about things that happen out of sight.
public sealed partial class MainPanel
{
    private const int FullSquad = 5;

    // In real time: at a high game speed the notice is gone before it can be read.
    private const float SavedSeconds = 2;

    private readonly Badge shoppedBadge = new(), recruitBadge = new(), savedBadge = new();
    private readonly Label muster = new("", Styles.Quiet.In(Palette.Text).Outlined()) { TextAlign = Align.Center };
    private (int Aboard, int Joining, bool HasShopped)? mustered;
    private bool hasShopped;
    private float savedAt = float.NegativeInfinity;

    /// <summary>Points to the life stories until the squad has been looked at.</summary>
    public void ShowShopped() => hasShopped = UnitManager.Instance.players.Count > 0;

    protected override void Tick()
    {
        hasShopped &= !UIManager.Instance.GetWindowActive(EWindowId.PlayerInfoPanel);
        savedBadge.Show(Time.RealNow - savedAt < SavedSeconds ? "已保存" : null, Palette.Health);

        var (aboard, joining) = (UnitManager.Instance.players.Count, UnitManager.Instance.selectedPlayers.Count);
        if (mustered == (aboard, joining, hasShopped))
            return;
        mustered = (aboard, joining, hasShopped);
        shoppedBadge.Show(hasShopped ? "新兑换" : null, Palette.Gold);
        recruitBadge.Show(aboard + joining < FullSquad ? "缺人手" : null, Palette.Danger);
        muster.Text = (aboard > 0 ? $"船上 {aboard} 人" : "船上空无一人")
            + (joining > 0 ? $" · 下一场入队 {joining} 人" : "")
            + (hasShopped ? " · 兑换结果见各人生平" : "");
    }
}
