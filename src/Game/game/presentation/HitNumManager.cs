/// <summary>The numbers and words that rise over a combatant.</summary>
public sealed class HitNumManager : Singleton<HitNumManager>
{
    private const float Jitter = 0.2f;

    public required Template HitNumTemplate;
    public required SceneObject HitNumSpawnParent;
    public float jumpDuration = 0.45f;
    public float keepDuration = 0.7f;
    public float YOffset = 0.5f;

    /// <summary>The order among the numbers' layer.</summary>
    public int ZDepth = -1;
    public Func<float, float> animationCurve = Ease.Out;
    public int PoolCount;
    public int PoolActiveCount;

    private ObjectPool<HitNumData> mHitNumPool = null!;
    private List<HitNumData> mActives = null!;

    /// <param name="screenPos">The combatant's position in the world.</param>
    public void AddHitnumOne(Vector2 screenPos, string shownNum, Color color)
    {
        var number = mHitNumPool.Get();
        number.meshRenderer.Order = ZDepth;
        number.Show(shownNum, color);
        (number.duration, number.timeCount, number.active) = (keepDuration, 0, true);
        number.spawnPos = screenPos + new Vector2(Dice.Looks.Range(-Jitter, Jitter), Dice.Looks.Range(-Jitter, Jitter));
        HitNumLanes.PlaceNewest(mActives);
        Raise(number);
    }

    /// <summary>Takes every number off at once, for a fight ground that is left before they would fade.</summary>
    public void Clear()
    {
        foreach (var number in mActives)
        {
            mHitNumPool.Release(number);
            (number.timeCount, number.active) = (0, false);
        }
        mActives.Clear();
    }

    protected override void Created()
    {
        HitNumPool.Instance.Init(HitNumTemplate, HitNumSpawnParent);
        (mHitNumPool, mActives) = (HitNumPool.Instance.mHitNumPool, HitNumPool.Instance.Actives);
    }

    protected override void Tick()
    {
        for (int i = mActives.Count - 1; i >= 0; i--)
        {
            var number = mActives[i];
            Raise(number);
            if (number.timeCount < number.duration)
            {
                number.timeCount += Time.Delta;
                continue;
            }
            mHitNumPool.Release(number);
            mActives.RemoveAt(i);
            (number.timeCount, number.active) = (0, false);
        }
        (PoolCount, PoolActiveCount) = (mHitNumPool.ActiveCount, mActives.Count);
    }

    // Worked out from the number's age: a tween for each hit would be most of a fight's garbage.
    private void Raise(HitNumData number)
    {
        float risen = YOffset * animationCurve(Math.Min(1, number.timeCount / jumpDuration));
        number.transform.LocalPosition = number.spawnPos + new Vector2(0, risen);
        number.Fade();
    }
}
