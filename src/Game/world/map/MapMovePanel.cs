/// <summary>
/// Asks whether to go to the node; agreeing sends the player there and closes the window.
/// </summary>
public sealed class MapMovePanel : MapEventPanel
{
    public void Move()
    {
        MapManager.Instance.PlayerMoveTo(node);
        Close();
    }

    protected override Widget Build() => Question("前往", Move);
}
