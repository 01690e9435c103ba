/// <summary>
/// Places the characters' names before each drawing of the ground, from the back of the scene to its front as the
/// camera draws them, so that a name gives way to those drawn before it.
/// </summary>
public sealed class NameBoard
{
    private readonly List<NameTag> awake = [], placed = [];
    private readonly List<(NameTag Tag, int Woke)> order = [];

    public void Place()
    {
        Stage.Current.FindAll(awake);
        order.Clear();
        for (int i = 0; i < awake.Count; i++)
            order.Add((awake[i], i));
        // Names of one height keep the order in which they woke, as the camera draws them.
        order.Sort(static (a, b) => b.Tag.Owner.Position.Y.CompareTo(a.Tag.Owner.Position.Y) is var byHeight and not 0
            ? byHeight
            : a.Woke.CompareTo(b.Woke));
        placed.Clear();
        foreach (var (tag, _) in order)
            tag.Place(placed);
    }
}
