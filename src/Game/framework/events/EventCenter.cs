/*
 * Keeps one combined delegate per key and invokes it with an argument array whose length is
 * checked at run time. Instance makes the hub on first read, and the stage's exit callback drops
 * it, so handlers must be registered again afterwards. Register and Deregister rewrite the entry
 * that DynamicTrigger later invokes. An entry may be null, which GetHandlers stores and the
 * lookups treat as no handlers.
 */
using System.Reflection;
using System.Runtime.ExceptionServices;

/// <summary>Base of event hubs whose handlers are untyped and are called with an argument array.</summary>
public abstract class EventCenter<InstanceType, KeyType>
    where InstanceType : EventCenter<InstanceType, KeyType>, new()
    where KeyType : notnull
{
    private static InstanceType? _instance;
    private Dictionary<KeyType, Delegate?> mEvents = [];

    public static InstanceType Instance => _instance ?? Create();

    private static string HubName => typeof(InstanceType).Name;

    public virtual void Init() => mEvents = [];

    public virtual bool DynamicTrigger(KeyType key, object[] args)
    {
        if (mEvents.GetValueOrDefault(key) is not { } handlers)
            return false;
        // Method is that of the last handler, which is enough because Delegate.Combine joins only
        // delegates of one type. An Action<int> expects 1, so an empty array is logged and
        // refused.
        int expected = handlers.Method.GetParameters().Length;
        if (args.Length != expected)
        {
            Log.Error($"{HubName}：Trigger方法的参数数量不正确，当前参数数量{args.Length}(应为 {expected})\n"
                + $"{HubName}: Got ParameterCountException, current params count:{args.Length}(which should be {expected})");
            return false;
        }
        try
        {
            handlers.DynamicInvoke(args);
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } raised)
        {
            // DynamicInvoke wraps what a handler throws; this passes on the inner exception with
            // its own stack trace. Handlers later in the list do not run.
            ExceptionDispatchInfo.Throw(raised);
        }
        return true;
    }

    public virtual bool Trigger(KeyType key) => DynamicTrigger(key, []);

    public virtual void Register<T>(KeyType key, T dele) where T : Delegate
    {
        try
        {
            // Combine throws before the assignment when the types differ, so the earlier handlers
            // stay registered.
            mEvents[key] = Delegate.Combine(mEvents.GetValueOrDefault(key), dele);
        }
        catch (ArgumentException mismatch) when (mismatch is not ArgumentNullException)
        {
            Log.Error($"{HubName}：注册事件失败，先后注册的委托不相同\n{HubName}: {mismatch.Message}");
        }
    }

    public virtual void Register(KeyType key, Action dele) => Register<Action>(key, dele);

    /// <summary>
    /// True means that the key was present, even if dele was not among its handlers.
    /// </summary>
    public virtual bool Deregister(KeyType key, Delegate dele)
    {
        if (!mEvents.TryGetValue(key, out var handlers))
            return false;
        if (Delegate.Remove(handlers, dele) is { } remaining)
            mEvents[key] = remaining;
        else
            mEvents.Remove(key);
        return true;
    }

    public virtual T? GetHandlers<T>(KeyType key) where T : Delegate
    {
        mEvents.TryAdd(key, null);
        return (T?)mEvents[key];
    }

    public virtual bool CheckIfEventExist(KeyType key, Delegate dele) =>
        mEvents.GetValueOrDefault(key)?.GetInvocationList().Contains(dele) ?? false;

    public virtual Dictionary<KeyType, Delegate?> GetEventsDictionary() => mEvents;

    private static InstanceType Create()
    {
        Stage.Current.AtExit(() => _instance = null);
        // Set before Init, so that an Init override that reads Instance gets this hub and does not
        // create a second one.
        _instance = new InstanceType();
        _instance.Init();
        return _instance;
    }
}
