/// <summary>The launcher of the developers' two test scenes.</summary>
public sealed class Main : Component
{
    public required Button btnLoadSampleScene;
    public required Button btnLoadCustomScene;

    protected override void Started()
    {
        btnLoadSampleScene.OnClick = () => Stage.Current.LoadScene(AdScenes.Sample);
        // The name is looked up at the click, so the settings can send this button to another
        // scene than AdScenes.Bench.
        btnLoadCustomScene.OnClick = () => Stage.Current.LoadScene(ServiceSettings.Instance.BenchScene);
    }
}
