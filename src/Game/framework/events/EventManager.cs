/*
 * Maps each event to one combined delegate, shared by the whole program through a static
 * dictionary. The AddHandler and DelHandler overloads compute a new delegate from the stored one
 * and pass it to Store, the only place that writes an entry. FireEvent reads the entry back and
 * casts it to the callback type that its arguments imply. The stage's exit empties the dictionary,
 * so subscriptions last for one stage at most.
 */
namespace Morvik;

/// <summary>The hub of game-flow events. A key holds handlers of one callback type; firing another type does nothing.</summary>
public static class EventManager
{
    private static readonly Dictionary<EventID, Delegate?> mEvents = [];

    public static void AddHandler(EventID e, Callback handler) => Store(e, Delegate.Combine(Stored(e), handler));

    public static void AddHandler<T>(EventID e, Callback<T> handler) => Add(e, handler);

    public static void AddHandler<T, U>(EventID e, Callback<T, U> handler) => Add(e, handler);

    public static void AddHandler<T, U, V>(EventID e, Callback<T, U, V> handler) => Add(e, handler);

    public static void AddHandler<T, U, V, X>(EventID e, Callback<T, U, V, X> handler) => Add(e, handler);

    public static void DelHandler(EventID e, Callback handler) => Store(e, Delegate.Remove(Stored(e), handler));

    public static void DelHandler<T>(EventID e, Callback<T> handler) => Remove(e, handler);

    public static void DelHandler<T, U>(EventID e, Callback<T, U> handler) => Remove(e, handler);

    public static void DelHandler<T, U, V>(EventID e, Callback<T, U, V> handler) => Remove(e, handler);

    public static void DelHandler<T, U, V, X>(EventID e, Callback<T, U, V, X> handler) => Remove(e, handler);

    public static void FireEvent(EventID e) => (Stored(e) as Callback)?.Invoke();

    /// <summary>
    /// T comes from the argument's static type: firing with 1 looks for a Callback&lt;int&gt; and
    /// passes over a stored Callback&lt;float&gt;.
    /// </summary>
    public static void FireEvent<T>(EventID e, T arg1) => (Stored(e) as Callback<T>)?.Invoke(arg1);

    public static void FireEvent<T, U>(EventID e, T arg1, U arg2) => (Stored(e) as Callback<T, U>)?.Invoke(arg1, arg2);

    public static void FireEvent<T, U, V>(EventID e, T arg1, U arg2, V arg3) =>
        (Stored(e) as Callback<T, U, V>)?.Invoke(arg1, arg2, arg3);

    public static void FireEvent<T, U, V, X>(EventID e, T arg1, U arg2, V arg3, X arg4) =>
        (Stored(e) as Callback<T, U, V, X>)?.Invoke(arg1, arg2, arg3, arg4);

    private static Delegate? Stored(EventID e) => mEvents.GetValueOrDefault(e);

    /// <summary>
    /// The cast throws when the key already holds another callback type, so a mismatch shows on
    /// adding, whereas FireEvent ignores it.
    /// </summary>
    private static void Add<T>(EventID e, T handler) where T : Delegate => Store(e, Delegate.Combine((T?)Stored(e), handler));

    private static void Remove<T>(EventID e, T handler) where T : Delegate => Store(e, Delegate.Remove((T?)Stored(e), handler));

    private static void Store(EventID e, Delegate? handlers)
    {
        if (handlers == null)
        {
            mEvents.Remove(e);
            return;
        }
        // An empty dictionary means that no clearing may be pending, as at the start of a stage.
        // If the last handler goes and another comes, Clear is registered twice, which does no
        // harm because clearing an empty dictionary changes nothing.
        if (mEvents.Count == 0)
            Stage.Current.AtExit(mEvents.Clear);
        mEvents[e] = handlers;
    }
}
