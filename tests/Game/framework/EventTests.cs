/// <summary>
/// Covers two ways of dispatching events: the static EventManager, keyed by EventID, and
/// EventCenter, tried through a small Hub keyed by strings. Handlers add to calls, Count by one and
/// Add by its argument, so the total tells which of them ran and how often. The tests also fix what
/// happens on mismatched handler types, unknown keys and the start of a new game.
/// </summary>
public sealed class EventTests : StageTest
{
    private const EventID Key = EventID.Simple_Event;

    private int calls;

    [Fact]
    public void AKeyHoldsHandlersOfOneTypeUntilTheLastIsRemoved()
    {
        EventManager.AddHandler(Key, Count);
        EventManager.AddHandler(Key, Count);
        Assert.Throws<InvalidCastException>(() => EventManager.AddHandler<int>(Key, Add));
        // Firing with an argument reaches no handler that takes none, so the 3 comes from two
        // calls and then one after a removal.
        EventManager.FireEvent(Key, 100);
        EventManager.FireEvent(Key);
        EventManager.DelHandler(Key, Count);
        EventManager.FireEvent(Key);
        Assert.Equal(3, calls);

        EventManager.DelHandler(Key, Count);
        EventManager.AddHandler<int>(Key, Add);
        EventManager.FireEvent(Key, 100);
        Assert.Equal(103, calls);
    }

    [Fact]
    public void HandlersDoNotOutliveTheirGame()
    {
        EventManager.AddHandler(Key, Count);
        Hub.Instance.Register("key", Count);
        // Starting another driver has to clear both the event manager and the hub.
        using var next = new Driver(scene: null);
        EventManager.FireEvent(Key);
        Hub.Instance.Trigger("key");
        Assert.Equal(0, calls);
    }

    [Fact]
    public void AHubLogsMismatchesAndKeepsItsHandlers()
    {
        var hub = Hub.Instance;
        hub.Register<Action<int>>("key", Add);
        hub.Register("key", Count);
        // The first trigger returns false, so the second runs too. Only the wrong argument count
        // is logged; an unknown key fails silently.
        Assert.False(hub.Trigger("key") || hub.Trigger("other"));
        Assert.Collection(
            Logged,
            line => Assert.StartsWith("Hub：注册事件失败，先后注册的委托不相同\nHub: ", line),
            line => Assert.StartsWith("Hub：Trigger方法的参数数量不正确，当前参数数量0(应为 1)\n", line));

        // Removing a handler that was not registered still returns true as long as the key exists,
        // and leaves Add in place.
        Assert.True(hub.Deregister("key", new Action<int>(_ => { })) && hub.DynamicTrigger("key", [5]));
        Assert.True(hub.Deregister("key", new Action<int>(Add)));
        Assert.Equal((5, false), (calls, hub.DynamicTrigger("key", [5])));
    }

    [Fact]
    public void AHandlersExceptionReachesWhoeverTriggered()
    {
        Hub.Instance.Register("key", () => throw new FormatException());
        // Throws matches the exact type, so the exception must arrive unwrapped.
        Assert.Throws<FormatException>(() => Hub.Instance.Trigger("key"));
    }

    [Fact]
    public void AHubTellsWhichHandlersAKeyHolds()
    {
        var hub = Hub.Instance;
        Action counting = Count;
        Assert.False(hub.CheckIfEventExist("key", counting) || hub.Deregister("key", counting));

        hub.Register("key", counting);
        // A fresh delegate for Count equals the registered one, having the same target and method;
        // the empty lambda does not.
        Assert.Equal((true, false), (hub.CheckIfEventExist("key", Count), hub.CheckIfEventExist("key", () => { })));
        Assert.Same(counting, hub.GetHandlers<Action>("key"));
        // Asking for an unknown key returns null but leaves the key in the dictionary, as the next
        // check shows.
        Assert.Null(hub.GetHandlers<Action>("new"));
        Assert.Equal(["key", "new"], hub.GetEventsDictionary().Keys);
    }

    private void Count() => calls++;

    private void Add(int amount) => calls += amount;

    private sealed class Hub : EventCenter<Hub, string>;
}
