namespace Morvik;

/// <summary>Base of the managers that a scene holds. It finds the one component of its type and never creates one.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? _Instance;

    /// <summary>Null only in a scene that lacks the manager, which is a set-up error that callers do not test for.</summary>
    public static T Instance => _Instance.Exists() ? _Instance : (_Instance = Stage.Current.Find<T>())!;
}
