/// <summary>A place for scene-wide event subscriptions; there are none.</summary>
public sealed class EventManagerMono : Component
{
    public void RegisterEvents()
    {
    }
}
