/*
 * Get pops a kept item or creates one, and Release pushes it back until maxSize items are kept.
 */
namespace Worldferry.Engine;

/// <summary>Keeps released items for reuse and hands out the most recently released one first.</summary>
public sealed class ObjectPool<T>(
    Func<T> create, Action<T> onGet, Action<T> onRelease, Action<T> onDestroy,
    bool collectionCheck, int defaultCapacity, int maxSize) where T : class
{
    private readonly Stack<T> kept = new(defaultCapacity);

    public int ActiveCount { get; private set; }
    public int KeptCount => kept.Count;

    public T Get()
    {
        var item = kept.Count > 0 ? kept.Pop() : create();
        ActiveCount++;
        // Runs for new and reused items alike.
        onGet(item);
        return item;
    }

    public void Release(T item)
    {
        // Comes before the count and the callbacks, so a refused item changes nothing; the search
        // slows as more items are kept.
        if (collectionCheck && kept.Contains(item))
            throw new InvalidOperationException($"This {typeof(T).Name} is already back in its pool.");
        ActiveCount--;
        onRelease(item);
        // An item over the limit has been through onRelease before onDestroy gets it.
        if (kept.Count < maxSize)
            kept.Push(item);
        else
            onDestroy(item);
    }
}
