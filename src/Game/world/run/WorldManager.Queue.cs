public sealed partial class WorldManager
{
    private const float BlackCardBeat = 0.32f;

    public readonly Queue<SegmentEventQueueNode> segmentQueue = new();

    /// <param name="refresh">Replaces the queue and starts it; otherwise the nodes only wait their turn.</param>
    public void AddSegmentEvent(List<SegmentEventQueueNode> nodes, bool refresh)
    {
        if (refresh)
            segmentQueue.Clear();
        // Nodes join at the back, so a later batch runs only after the steps already waiting.
        // Without the refresh nothing starts until someone calls StartSegmentEvents.
        nodes.ForEach(segmentQueue.Enqueue);
        if (refresh)
            StartSegmentEvents();
    }

    public void AddSegmentEvent(SegmentEventQueueNode node, bool refresh) => AddSegmentEvent([node], refresh);

    /// <summary>Goes on with the story. Whatever finishes a step calls this exactly once.</summary>
    public void StartSegmentEvents()
    {
        // Each call takes one node off the queue. An empty queue is how a chain of steps ends: the
        // map comes back, rebuilt.
        if (segmentQueue.Count > 0)
            Run(SegmentEventFire());
        else
            OpenMap();
    }

    public void OpenMap() => mapManager.SetMapActive(show: true, rebuild: true);

    public void SingleSegmentEventFire(SegmentEventQueueNode node)
    {
        var step = node.segmentEvent;
        if (step.RestLevel > 0)
            UnitManager.Instance.AllRest(step.RestLevel);
        // The counts change before the text is shown, so the conditions of the steps still queued
        // are judged against the new values.
        step.variableNodes.ForEach(AddVariable);
        if (step.storyNode is { } snippet)
            node.players.ForEach(player => player.AddStoryNode(new StoryData(snippet, player)));
        // The node travels with the dialog, whose end hands it to SegmentDispatch. The event type
        // passed here matches no case in that dialog's ending, so only the dispatch decides what
        // follows.
        UIManager.Open<NormalDialogPanel>(dialog =>
            dialog.SetDialog(step.text, NormalDialogUseFor.无, WorldEventType.无事, node, step.storySprite));
    }

    public void SingleSegmentEventUnFire(SegmentEventQueueNode node)
    {
        // With no text for the refusal, the story must be moved on here. Otherwise the dialog does
        // it when read, and the null node keeps the step from taking effect.
        if (node.segmentEvent.untext is not { Length: > 0 } lines)
        {
            StartSegmentEvents();
            return;
        }
        UIManager.Open<NormalDialogPanel>(dialog =>
            dialog.SetDialog(lines, NormalDialogUseFor.小事件不执行, WorldEventType.无事, null, null));
    }

    public void DebugSegment()
    {
        foreach (var node in segmentQueue)
            Log.Info(node.segmentEvent.segmentEventType.ToString());
    }

    private IEnumerator<Wait> SegmentEventFire()
    {
        var node = segmentQueue.Dequeue();
        // A location's own list may still hold someone who has fallen since it was dealt.
        if (node.players != Squad)
            node.players.RemoveAll(player => !Squad.Contains(player));
        // When nobody concerned is left, the whole step is dropped, its rest, variable changes and
        // text included, and the next one gets its turn.
        if (node.players.Count == 0)
        {
            StartSegmentEvents();
            yield break;
        }

        bool announced = node.blackText != "";
        if (announced)
        {
            UIManager.Instance.BlackDialog(node.blackText);
            yield return Wait.Seconds(BlackCardBeat);
        }
        // On an announced step the scene changes between two beats of 0.32 seconds, 0.64 in all;
        // an unannounced step waits only the single frame below.
        SetScene(node);
        if (announced)
            yield return Wait.Seconds(BlackCardBeat);
        yield return Wait.Frame;

        if (Fires(node))
            SingleSegmentEventFire(node);
        else
            SingleSegmentEventUnFire(node);
    }

    private void SetScene(SegmentEventQueueNode node)
    {
        if (node.segmentEvent.isChangeGrid)
            SetGrid(node.segmentEvent.grid);
        // Squad members outside this step are switched off, and those in it switched on again, so
        // each step undoes the selection of the one before.
        foreach (var player in Squad)
            player.Owner.Active = node.players.Contains(player);
    }

    private bool Fires(SegmentEventQueueNode node)
    {
        var step = node.segmentEvent;
        float chance = WorldRules.Chance(step, node.players.Count);
        // The roll is handed over as a function, so it is drawn only if the rules call for it. A
        // chance of 25 lets about a quarter of the rolls pass; any result but true leads to the
        // refusal text.
        return WorldRules.Fires(step, Counts, () => Dice.Game.Range(0f, 100f) <= chance) == true;
    }
}
