/// <summary>Stands in for the story's window in the frame or two between steps, so that it does not blink.</summary>
public sealed class StoryAfterimage : View
{
    private const int Frames = 3;

    private readonly StoryBox box = new();
    private long lastSeen = -Frames;

    /// <summary>Whether the story's box, or this in its place, is on the screen.</summary>
    public bool IsTelling => Time.Frame - lastSeen < Frames;

    protected override Widget Build() => new Widget { box.Hidden() };

    protected override void LateTick()
    {
        var story = UIManager.Find<NormalDialogPanel>();
        if (story is { Active: true })
        {
            lastSeen = Time.Frame;
            box.ShowSpeaker(story.playerImage.Sprite);
        }
        box.Active = IsTelling && lastSeen != Time.Frame;
    }
}
