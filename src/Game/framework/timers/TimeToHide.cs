namespace Morvik;

/// <summary>Hides or destroys its object after a delay, measured by a timer.</summary>
public sealed class TimeToHide : Component
{
    public bool isDestory;
    public float time;

    public void Die()
    {
        if (IsDestroyed)
            return;
        if (isDestory)
            Owner.Destroy();
        else
            Owner.Active = false;
    }

    protected override void Started() => TimerManager.Instance.AddTimer(time, Die, 1);
}
