/// <summary>Base of tests that run on a stage: an empty one, unless a scene is named.</summary>
public abstract class StageTest(string? scene = null, Func<Host, Host>? adjust = null) : IDisposable
{
    protected readonly Driver driver = new(scene, adjust: adjust);

    protected IEnumerable<string> Logged => driver.Logged.Select(line => line.Text);

    public virtual void Dispose() => driver.Dispose();

    protected static T Place<T>(T component) where T : Component => new SceneObject().Attach(component);

    /// <summary>Puts a widget on the canvas, laid out.</summary>
    protected T Show<T>(T widget) where T : Widget
    {
        driver.Stage.Canvas.Add(widget);
        driver.Stage.Canvas.UpdateLayout();
        return widget;
    }
}
