namespace Worldferry.Engine;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly float seconds;
    private readonly Func<bool>? condition;

    private Wait(float seconds, Func<bool>? condition) => (this.seconds, this.condition) = (seconds, condition);

    public static Wait Frame => default;

    public static Wait Seconds(float gameSeconds) => new(gameSeconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Activity activity) => Until(() => activity.IsOver);

    internal bool IsOver(double waitedSeconds) => waitedSeconds >= seconds && (condition?.Invoke() ?? true);
}
