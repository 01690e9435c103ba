namespace Morvik;

/// <summary>Hides or destroys its object after a delay, measured by a routine.</summary>
public sealed class TimeToHideIEnumerator : Component
{
    public bool isDestory;
    public float time;

    protected override void Started() => Run(HideLater());

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(time);
        if (isDestory)
            Owner.Destroy();
        else
            Owner.Active = false;
    }
}
