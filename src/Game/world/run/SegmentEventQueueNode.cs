/// <summary>A story step waiting in the queue, with the characters it concerns.</summary>
public sealed class SegmentEventQueueNode(string blackText, SegmentEvent segmentEvent, List<Player> players)
{
    /// <summary>Shown on a black card before the step; empty for none.</summary>
    public readonly string blackText = blackText;
    public readonly SegmentEvent segmentEvent = segmentEvent;

    /// <summary>Shared, never copied: whoever joins the squad later takes part in the steps still queued.</summary>
    public readonly List<Player> players = players;

    /// <summary>One node for each step, the first of them announced by the title.</summary>
    public static List<SegmentEventQueueNode> Sequence(string title, IEnumerable<SegmentEvent> steps, List<Player> players) =>
        [.. steps.Select((step, index) => new SegmentEventQueueNode(index == 0 ? title : "", step, players))];
}
