public static partial class MainScene
{
    private static void BuildServices()
    {
        var ads = new SceneObject("ads");
        ads.Attach(new AdManager { sdk = ads.Attach(new LocalAdSdk()) });
    }
}
