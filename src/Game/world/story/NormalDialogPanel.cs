/// <summary>Tells the story line by line, and at its end sets going whatever comes next.</summary>
public sealed partial class NormalDialogPanel() : BaseWindow(WindowType.Pop, WindowCloseType.Hide)
{
    private readonly Queue<string> textQueue = new();
    private string nowDialog = "";
    private NormalDialogUseFor useFor;
    private WorldEventType worldEventType;
    private SegmentEventQueueNode? node;

    /// <summary>Whether the line is still being typed.</summary>
    public bool isDialogRun;

    public void SetDialog(
        string[] lines, NormalDialogUseFor use, WorldEventType eventType, SegmentEventQueueNode? step, Sprite? portrait)
    {
        (useFor, worldEventType, node) = (use, eventType, step);
        box.ShowSpeaker(portrait);

        // This must come before NextDialog: with the typing flag still set, that call would
        // complete the old line instead of starting the first new one. An empty array of lines
        // goes straight to Finish.
        StopTyping();
        textQueue.Clear();
        foreach (string line in lines)
            textQueue.Enqueue(line);
        NextDialog();
    }

    public void NextDialog()
    {
        dialogText.Text = "";
        // A click during typing only completes the line; the next click moves on. Two lines
        // clicked through in haste therefore take four clicks: complete, next, complete, finish.
        if (isDialogRun)
        {
            StopTyping();
            dialogText.Text = nowDialog;
        }
        else if (textQueue.TryDequeue(out string? line))
        {
            (nowDialog, isDialogRun) = (line, true);
            // The flag is already up when the routine starts, because the routine's end lowers it,
            // and an empty line reaches that end without waiting a frame.
            Run(AddDialogText());
        }
        else
        {
            Finish(useFor, worldEventType, node);
        }
    }

    private IEnumerator<Wait> AddDialogText() => Typewriter.Type(dialogText, nowDialog, () => isDialogRun = false);

    private void StopTyping()
    {
        // A routine stopped halfway never reaches its closing callback, so the flag has to be
        // lowered by hand.
        StopRoutines();
        isDialogRun = false;
    }

    // Takes its own copies: a jump step starts the next dialog in this very window before it returns.
    private void Finish(NormalDialogUseFor use, WorldEventType eventType, SegmentEventQueueNode? step)
    {
        var run = WorldManager.Instance;
        if (use == NormalDialogUseFor.小事件不执行)
        {
            run.StartSegmentEvents();
            Close();
            return;
        }

        // Closing comes before what follows, since a jump step opens this same window again and a
        // later Close would hide the new dialog.
        Close();
        switch (eventType)
        {
            case WorldEventType.事件:
                UIManager.Open<EventLocationSelectPanel>(panel => panel.Init(run.nowEvent!));
                break;
            case WorldEventType.抉择:
                UIManager.Open<EventSelectPanel>(panel => panel.Init(run.nowEvent!, UnitManager.Instance.players));
                break;
            case WorldEventType.驻点:
                UIManager.Open<ResidentNodePanel>(panel => panel.Init(run.nowEvent!));
                break;
            // StartEvent has only queued the steps of such an event; they begin here, once its
            // opening has been read.
            case WorldEventType.战斗 or WorldEventType.触发:
                run.StartSegmentEvents();
                break;
        }
        // An event's opening carries no node, and a step's text carries an event type without a
        // case above, so the story is not moved on twice.
        if (step != null)
            SegmentDispatch.Dispatch(step);
        if (use == NormalDialogUseFor.大事件后讨论)
            run.IsDialog();
    }
}
