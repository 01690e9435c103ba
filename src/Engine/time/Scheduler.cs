/*
 * Advances the running activities in the order they were added and drops the finished ones. One
 * that throws is logged and stopped, and the rest go on.
 */
namespace Worldferry.Engine;

internal sealed class Scheduler
{
    private readonly List<Activity> running = [];

    public T Add<T>(T activity) where T : Activity
    {
        running.Add(activity);
        return activity;
    }

    public Routine Start(Routine routine)
    {
        Advance(Add(routine));
        return routine;
    }

    public void Advance()
    {
        // The count is fixed beforehand, so activities added during the pass are not reached by
        // it.
        for (int i = 0, count = running.Count; i < count; i++)
            if (!running[i].IsOver)
                Advance(running[i]);
        running.RemoveAll(static activity => activity.IsOver);
    }

    private static void Advance(Activity activity)
    {
        try
        {
            activity.Advance();
        }
        catch (Exception exception)
        {
            activity.Stop();
            Log.Exception(exception);
        }
    }
}
