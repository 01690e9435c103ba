public static partial class MainScene
{
    /// <summary>
    /// Applies to effects and to interface sounds separately.
    /// </summary>
    private const int EffectSources = 3;

    private static void BuildAudio(SceneObject framework)
    {
        framework.Attach(new AudioManager
        {
            bgms = GameContent.Current.Settings.bgms.ConvertAll(Stage.Current.Assets.Clip),
            baseBgmSource = Source(),
            spBgmSource = Source(),
            audioSource = Sources(),
            audioUISource = Sources(),
        });

        // Each call attaches a further source to the framework: two for music and three for each
        // of the two arrays, eight in all, so no two roles share one.
        AudioSource Source() => framework.Attach(new AudioSource());
        AudioSource[] Sources() => [.. Enumerable.Range(0, EffectSources).Select(_ => Source())];
    }
}
