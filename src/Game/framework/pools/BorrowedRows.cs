/// <summary>The two things every list window does with pooled rows.</summary>
public static class BorrowedRows
{
    /// <summary>Takes a row from the pool, shows it at the end of <paramref name="parent"/> and records it.</summary>
    public static T Borrow<T>(this List<T> rows, ObjectPool<T> pool, Widget parent) where T : View
    {
        var row = pool.Get();
        parent.Add(row);
        rows.Add(row);
        return row;
    }

    /// <summary>Gives every row back, the last one first, and empties the list.</summary>
    public static void GiveBack<T>(this List<T> rows, ObjectPool<T> pool) where T : View
    {
        for (int i = rows.Count - 1; i >= 0; i--)
            pool.Release(rows[i]);
        rows.Clear();
    }
}
