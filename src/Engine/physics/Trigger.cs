namespace Worldferry.Engine;

/// <summary>A box that blocks nothing and that no query finds. It reports each collider that it comes to touch.</summary>
public sealed class Trigger : Component
{
    private readonly List<RayHit> hits = [];
    private readonly List<Collider> touching = [];

    public required Vector2 Size { get; init; }

    /// <summary>The layers that it can touch.</summary>
    public required int Mask { get; init; }

    public event Action<Collider>? Touched;

    /// <summary>
    /// Moves the object and reports the new contacts all along the way, in order, so that no speed lets it skip one.
    /// A listener that disables the trigger stops the object at that contact.
    /// </summary>
    public void Travel(Vector2 motion)
    {
        var start = Owner.Position;
        Stage.Current.Physics.CastAll(start, motion, motion.Length(), Mask, hits, Size);
        foreach (var hit in hits)
        {
            if (!IsAwake)
                return;
            if (!hit.Collider.IsAwake || touching.Contains(hit.Collider))
                continue;
            Owner.Position = hit.Point;
            Touched?.Invoke(hit.Collider);
        }
        if (!IsAwake)
            return;
        Owner.Position = start + motion;
        touching.Clear();
        foreach (var hit in hits)
            touching.Add(hit.Collider);
    }

    protected override void Slept() => touching.Clear();
}
