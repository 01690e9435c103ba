using TalentTree;

/// <summary>Draws a talent graph: one node a frame, so that a large graph stalls none, and then all the lines.</summary>
public sealed class UITalentTreeReader : Component
{
    /// <summary>The content reaches a quarter beyond the outermost talent on every side.</summary>
    private const float ContentPerReach = 2.5f;

    public TalentTreeMap? mMap;
    public Func<UITalentNode>? nodeTemplate;
    public Func<Image>? lineTemplate;
    public required ScrollView mScrollView;
    public required Widget mNodeSpawn;
    public required Widget mLineSpawn;

    public readonly Dictionary<TalentNode, UITalentNode> mNodes = [];
    private readonly Dictionary<TalentNode, TalentNode> lineStartEnd = [];
    private readonly Dictionary<TalentNode, Widget> nodePos = [];

    public static void CreateLine(Func<Image> template, Widget parent, Widget start, Widget end)
    {
        var line = template();
        var span = end.LocalPosition - start.LocalPosition;
        parent.Add(line);
        line.Width = span.Length();
        // A line turns about its right end, which lies on the child.
        line.LocalPosition = start.LocalPosition - new Vector2(span.Length() / 2, 0);
        line.Rotation = (-span).Angle();
        line.Get<UIRandomMoveAnimation>()?.PlayAnim();
    }

    protected override void Started()
    {
        if (mMap != null && nodeTemplate != null && lineTemplate != null)
            Run(DrawMap(mMap, nodeTemplate, lineTemplate));
    }

    private IEnumerator<Wait> DrawMap(TalentTreeMap map, Func<UITalentNode> newNode, Func<Image> newLine)
    {
        var reach = Vector2.Zero;
        foreach (var node in map.nodes)
        {
            var view = mNodes[node] = newNode();
            mNodeSpawn.Add(nodePos[node] = view.Root);
            view.Root.LocalPosition = node.position;
            reach = Vector2.Max(reach, Vector2.Abs(node.position));
            view.SetData(node);
            if (node.ParentNode is { } parent)
                lineStartEnd[node] = parent;
            yield return Wait.Frame;
        }

        mScrollView.Content.Sized(reach.X * ContentPerReach, reach.Y * ContentPerReach);
        mScrollView.Progress = new Vector2(0.5f);
        foreach (var (child, parent) in lineStartEnd)
            if (nodePos.TryGetValue(parent, out var end))
                CreateLine(newLine, mLineSpawn, nodePos[child], end);
    }
}
