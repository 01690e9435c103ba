namespace DecisionSystem.Example.Define;

/// <summary>The plane of the alignments: x runs from lawful to chaotic, y from evil to good.</summary>
internal static class AlignmentPlane
{
    public static readonly (Func<Event> Create, Vector2 Point)[] Cells =
    [
        (() => new OrderKindness(), new(-1, 1)), (() => new NeutralKindness(), new(0, 1)), (() => new ChaosKindness(), new(1, 1)),
        (() => new NeutralOrder(), new(-1, 0)), (() => new AbsoluteNeutral(), new(0, 0)), (() => new ChaosNeutral(), new(1, 0)),
        (() => new OrderEvil(), new(-1, -1)), (() => new NeutralEvil(), new(0, -1)), (() => new ChaosEvil(), new(1, -1)),
    ];

    public static Event NotOnThePlane()
    {
        Log.Error("传入的坐标不正确,返回‘绝对中立’事件");
        return new AbsoluteNeutral();
    }
}
