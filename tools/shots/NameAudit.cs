namespace Worldferry.Tools;

/// <summary>Looks at the names over the squad's figures, as the last picture placed them.</summary>
public static class NameAudit
{
    public static IEnumerable<string> Inspect()
    {
        var tags = UnitManager.Instance.players.Where(player => player.nameText.IsAwake).Select(player => player.nameText)
            .OfType<NameTag>().ToList();
        // In a fight a name may give way, as a floating text does; on the deck every one must be read.
        if (!UnitManager.Instance.isFight)
        {
            foreach (var hidden in tags.Where(tag => tag.Area == null || tag.Opacity < 1))
                yield return $"the name {hidden.Text} is hidden";
        }
        var shown = tags.Where(tag => tag.Area != null && tag.Opacity > 0).ToList();
        foreach (var (tag, other) in shown.SelectMany((tag, i) => shown.Skip(i + 1).Select(other => (tag, other))))
        {
            var (a, b) = (tag.Area!.Value, other.Area!.Value);
            if (a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y)
                yield return $"the names {tag.Text} and {other.Text} lie on each other";
        }
    }
}
