namespace Worldferry.Engine;

/// <summary>Changes something smoothly over time. It ends early when its object is destroyed.</summary>
public sealed class Tween : Activity
{
    private readonly SceneObject owner;
    private readonly float seconds;
    private readonly Action<float> apply;
    private readonly Func<float, float> ease;
    private float elapsed;

    private Tween(SceneObject owner, float seconds, Action<float> apply, Func<float, float> ease) =>
        (this.owner, this.seconds, this.apply, this.ease) = (owner, seconds, apply, ease);

    /// <summary>Set for motion that must not follow the game speed.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, the last time with 1.</summary>
    public static Tween Start(SceneObject owner, float seconds, Action<float> apply, Func<float, float>? ease = null) =>
        Stage.Current.Scheduler.Add(new Tween(owner, seconds, apply, ease ?? Ease.Out));

    public static Tween Move(SceneObject owner, Vector2 localPosition, float seconds)
    {
        var from = owner.LocalPosition;
        return Start(owner, seconds, t => owner.LocalPosition = Vector2.Lerp(from, localPosition, t));
    }

    public static Tween Resize(SceneObject owner, Vector2 scale, float seconds)
    {
        var from = owner.Scale;
        return Start(owner, seconds, t => owner.Scale = Vector2.Lerp(from, scale, t));
    }

    internal override void Advance()
    {
        elapsed += UsesRealTime ? Time.RealDelta : Time.Delta;
        if (!owner.IsDestroyed)
            apply(elapsed >= seconds ? 1 : ease(elapsed / seconds));
        if (owner.IsDestroyed || elapsed >= seconds)
            Stop();
    }
}
