/// <summary>
/// One picture for each figure and look in use. Each is read and rasterised once for each size, on the drawing's other
/// threads like any picture, and the number kept is bounded, so a long game with many recruits does not pile them up.
/// </summary>
public static class DressedFigures
{
    /// <summary>Well above a full squad, its candidates and the simulator's characters, each in one lineage's picture.</summary>
    public const int MostKept = 96;

    private static readonly Dictionary<(Sprite Figure, Look Look), LinkedListNode<(Sprite Figure, Look Look, Sprite Dressed)>> Kept = [];
    private static readonly LinkedList<(Sprite Figure, Look Look, Sprite Dressed)> ByLastUse = [];
    private static readonly Lock Guard = new();

    public static int Count
    {
        get
        {
            lock (Guard)
                return Kept.Count;
        }
    }

    /// <summary>The figure in the look, dressed with the pieces of the content folder that it comes from.</summary>
    public static Sprite? Of(Sprite? figure, Look look, string contentFolder)
    {
        if (figure == null || look == Look.AsDrawn)
            return figure;
        lock (Guard)
        {
            if (Kept.TryGetValue((figure, look), out var node))
            {
                ByLastUse.Remove(node);
                ByLastUse.AddFirst(node);
                return node.Value.Dressed;
            }
            var pieces = LookPieces.In(contentFolder);
            var dressed = figure.Edited(look.Key, svg => FigureDresser.Dress(svg, look, pieces));
            Kept[(figure, look)] = ByLastUse.AddFirst((figure, look, dressed));
            if (ByLastUse.Last is { } oldest && Kept.Count > MostKept)
            {
                Kept.Remove((oldest.Value.Figure, oldest.Value.Look));
                ByLastUse.RemoveLast();
            }
            return dressed;
        }
    }
}
