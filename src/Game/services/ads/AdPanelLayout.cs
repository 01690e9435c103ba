/// <summary>The offer of a rewarded video. It is loaded with the other layouts, but no window class stands behind it.</summary>
public static class AdPanelLayout
{
    public static SceneObject Build()
    {
        var root = new Widget { Name = nameof(EWindowId.ADPanel) };
        root.Add(new Sheet("补充次数", onClose: root.Destroy)
        {
            new Label($"看完一段短片，可获得 {AdRequests.TriesPerVideo} 次模拟战斗。", Styles.Body) { TextAlign = Align.Center },
            new Button("观看短片", () => AdManager.Instance.LoadNormalRewardAdV(), ButtonKind.Main),
        });
        return root;
    }
}
