/// <summary>Lets a layout open, close, show and hide things on a click, without code of its own.</summary>
public sealed class UIQuickSwitch : Component
{
    public List<EWindowId> openWindow = [];
    public List<SceneObject> openWindowObject = [];
    public List<Template> creatWindowObject = [];
    public SceneObject? creatTransform;
    public List<EWindowId> closeWindow = [];
    public List<SceneObject> closeWindowObject = [];
    public List<SceneObject> destroyWindowObject = [];

    /// <summary>Objects whose active state is flipped.</summary>
    public List<SceneObject> unableObject = [];

    protected override void Created() => ((Widget)Owner).OnClick += Switch;

    private void Switch()
    {
        openWindow.ForEach(id => UIManager.Instance.OpenWindow(id));
        openWindowObject.ForEach(shown => shown.Active = true);
        if (creatTransform != null)
            creatWindowObject.ForEach(template => template().SetParent(creatTransform));
        unableObject.ForEach(flipped => flipped.Active = !flipped.Active);
        closeWindowObject.ForEach(hidden => hidden.Active = false);
        closeWindow.ForEach(id => UIManager.Instance.CloseWindow(id));
        destroyWindowObject.ForEach(destroyed => destroyed.Destroy());
    }
}
