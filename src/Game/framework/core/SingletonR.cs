using System.Reflection;

/// <summary>Base of the managers that are plain objects, made on first use through a private constructor.</summary>
public abstract class SingletonR<T> : IDisposable where T : SingletonR<T>
{
    private static T? instance;

    protected SingletonR() => Init();

    public static T Instance => (instance ??= Create())!;

    public virtual void Init()
    {
    }

    public virtual void Dispose()
    {
    }

    private static T? Create()
    {
        const BindingFlags hidden = BindingFlags.Instance | BindingFlags.NonPublic;
        if (typeof(T).GetConstructor(hidden, Type.EmptyTypes) is not { } constructor)
        {
            Log.Info("实例化单例出错：没有非公开的无参构造函数");
            return null;
        }
        Stage.Current.AtExit(() => instance = null);
        return (T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, [], null);
    }
}
