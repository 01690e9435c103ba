/// <summary>The floating texts. One that is not in use is hidden by its scale, so a burst of hits creates nothing.</summary>
public sealed class HitNumPool
{
    private static HitNumPool? instance;

    public readonly ObjectPool<HitNumData> mHitNumPool;
    /// <summary>
    /// In order of taking, newest last, which HitNumLanes relies on. Take adds to it, but releasing
    /// does not remove: whoever releases a text must also drop it from here.
    /// </summary>
    public readonly List<HitNumData> Actives = [];
    public Template? HitNumTemplate;
    public SceneObject? SpawnTransform;

    private HitNumPool()
    {
        // Release only shrinks the text to scale zero and leaves its object active; Take restores
        // the scale.
        mHitNumPool = new(Create, Take, number => number.Owner.Scale = Vector2.Zero, number => number.Owner.Destroy(),
            collectionCheck: true, defaultCapacity: 10, maxSize: 200);
        // Forgetting the instance at exit makes the next use build a new pool instead of handing
        // out texts of the old stage.
        Stage.Current.AtExit(() => instance = null);
    }

    public static HitNumPool Instance => instance ??= new HitNumPool();

    public void Init(Template template, SceneObject spawnParent) => (HitNumTemplate, SpawnTransform) = (template, spawnParent);

    private HitNumData Create()
    {
        if (HitNumTemplate?.Invoke() is not { } view)
        {
            Log.Error("跳字模板未设置");
            return null!;
        }
        view.SetParent(SpawnTransform);
        return view.Get<HitNumData>()!;
    }

    private void Take(HitNumData? number)
    {
        // Create returns null when no template is set, and such an entry must not reach Actives.
        if (number == null)
            return;
        (number.Owner.Active, number.Owner.Scale) = (true, Vector2.One);
        Actives.Add(number);
    }
}
