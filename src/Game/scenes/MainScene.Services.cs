public static partial class MainScene
{
    private static void BuildServices()
    {
        var ads = new SceneObject("ads");
        // Above every window, but beneath the notices.
        var layer = UIManager.Instance.windowTrans[(int)WindowType.Loading];
        ads.Attach(new AdManager { sdk = ads.Attach(new LocalAdSdk(layer)) });
    }
}
