/// <summary>A unit of the turn-based prototype, which shows its action points as pips.</summary>
public sealed class PlayerBattleController : Component, IBattleUnit
{
    public required int mTeamIdentity;
    public int mActionPoint;
    public required int mActionPointMax;
    public int mSpecialActionPoint;
    public int mSpecialActionPointMax;
    public required SceneObject mAPSpawn;
    public required Template mAPTemplate;

    public int TeamIdentity => mTeamIdentity;
    public int ActionPoint => mActionPoint;
    public int SpecialActionPoint => mSpecialActionPoint;

    /// <summary>
    /// Clamps first, so 7 with a maximum of 5 becomes 5, then shows the first 5 pips and hides the
    /// rest. Position among the children decides, so mAPSpawn should hold nothing but pips.
    /// </summary>
    public void SetActionPoint(int point)
    {
        point = Math.Clamp(point, 0, mActionPointMax);
        // Matches the start as well: zero points and all pips hidden already agree.
        if (point == mActionPoint)
            return;
        foreach (var (index, pip) in mAPSpawn.Children.Index())
            pip.Scale = index < point ? Vector2.One : Vector2.Zero;
        mActionPoint = point;
    }

    public void SetSpecialActionPoint(int point) => mSpecialActionPoint = point;

    public void OnTurnStart(int currentTurn)
    {
    }

    public void OnTurn(int currentTurn)
    {
    }

    public void OnTurnEnd(int currentTurn)
    {
        // Costs a point after turns 2, 4 and so on; at zero the clamp keeps it there.
        if (int.IsEvenInteger(currentTurn))
            SetActionPoint(mActionPoint - 1);
    }

    protected override void Started()
    {
        // Makes a pip for each possible point up front, so later changes only rescale them. Points
        // set before this runs would find no pips to show.
        for (int i = 0; i < mActionPointMax; i++)
        {
            var pip = mAPTemplate();
            pip.Scale = Vector2.Zero;
            pip.SetParent(mAPSpawn);
        }
    }
}
