namespace Morvik;

/// <summary>
/// Frame-driven timers on game time. New timers and removals wait in queues, so an action may create and remove timers
/// while the live ones are being walked.
/// </summary>
public sealed partial class TimerManager : Singleton<TimerManager>
{
    private readonly Dictionary<int, Timer> allTimer = [];
    private readonly List<Timer> onAddTimer = [];
    private readonly List<int> delTimer = [];
    private int index;

    /// <summary>The frame's step as of the latest pass.</summary>
    public float deltaTime;

    public Timer? AddTimer(float callTime, Callback? callback, int tick = 1) =>
        Add(new Timer { timerType = TimerType.一般, callBack = callback }, callTime, tick);

    public void DelTimer(Timer? timer) => DelTimer(timer?.key ?? 0);

    public void DelTimer(int timerKey)
    {
        if (timerKey != 0)
            delTimer.Add(timerKey);
    }

    public void DelTimer(Callback callback) =>
        delTimer.AddRange(allTimer.Values.Where(timer => ReferenceEquals(timer.callBack, callback)).Select(timer => timer.key));

    public void Execute()
    {
        deltaTime = Time.Delta;
        foreach (var timer in onAddTimer)
            allTimer.Add(timer.key, timer);
        onAddTimer.Clear();

        foreach (var timer in allTimer.Values)
            Examine(timer);

        foreach (int key in delTimer)
            allTimer.Remove(key);
        delTimer.Clear();
    }

    public void Fire(Callback callback) => callback();

    public void Release()
    {
        allTimer.Clear();
        onAddTimer.Clear();
        delTimer.Clear();
    }

    public void Startup()
    {
    }

    private Timer? Add(Timer timer, float callTime, int tick)
    {
        if (callTime <= 0)
            return null;
        (timer.key, timer.callTime, timer.tick) = (++index, callTime, tick);
        timer.startTime = timer.nowTime = Time.Now;
        onAddTimer.Add(timer);
        return timer;
    }

    private void Examine(Timer timer)
    {
        timer.nowTime = Time.Now;
        if (Time.Now - timer.startTime >= timer.callTime)
        {
            try
            {
                Act(timer);
            }
            catch (Exception exception)
            {
                // Left unfinished, a failing timer would fall due again every frame and hold up all the others.
                Log.Exception(exception);
            }
            timer.startTime = Time.Now;
            if (timer.tick > 0 && ++timer.nowTick == timer.tick)
                delTimer.Add(timer.key);
        }
        if (timer.pause)
            delTimer.Add(timer.key);
    }
}
