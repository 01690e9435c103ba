/*
 * Hands out inactive copies of templates and takes them back by switching them off, so the Active
 * flag alone tells whether an object is in use. Creat looks for a free object through FindOrTopUp,
 * which adds copies when there is none. Templates load asynchronously, and a request made before
 * its template arrives can return null. The lists and the templates are separate dictionaries:
 * Clear drops a list, but its template stays loaded.
 */
namespace Morvik;

/// <summary>Pools of plain objects, keyed by the address of their template. An object is free while it is inactive.</summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    private const int TopUp = 10;

    public readonly Dictionary<string, List<SceneObject>> pool = [];
    private readonly Dictionary<string, Template> templates = [];

    public void RegisterAll() => Register("exm");

    public void Register(string key) => Load(key, copies: 0);

    public void Add(string key, int num)
    {
        // A new key whose template is missing gets its copies once the load ends. In every other
        // case they are made at once, which throws if the template has not arrived yet.
        if (pool.TryAdd(key, []) && !templates.ContainsKey(key))
            Load(key, num);
        else
            MakeCopies(key, num);
    }

    public SceneObject? FindUsable(string key)
    {
        if (!pool.TryGetValue(key, out var objects))
        {
            Log.Info(key + "未添加对象池");
            return null;
        }
        // Objects destroyed elsewhere stay in the list, so they have to be skipped here.
        var free = objects.Find(candidate => candidate is { IsDestroyed: false, Active: false });
        if (free == null)
            LogShortage(key);
        return free;
    }

    /// <param name="rotation">Euler angles in degrees; in a flat world only the turn about z shows.</param>
    public SceneObject? Creat(string key, Vector2 position, Vector3 rotation, SceneObject? parent = null)
    {
        if (FindOrTopUp(key) is not { } found)
            return null;
        if (parent != null)
            found.SetParent(parent);
        (found.Position, found.Rotation) = (position, rotation.Z);
        // Takes off the turn of every ancestor, including a parent kept from earlier use when none
        // is passed. A rotation of 90 under ancestors at 30 and 10 ends as 50.
        for (var ancestor = found.Parent; ancestor != null; ancestor = ancestor.Parent)
            found.Rotation -= ancestor.Rotation;
        // Activated last, so that the object does not appear at its old place first.
        found.Active = true;
        return found;
    }

    /// <summary>
    /// Position, rotation and parent stay as the previous user left them.
    /// </summary>
    public SceneObject? Creat(string key)
    {
        var found = FindOrTopUp(key);
        found?.Active = true;
        return found;
    }

    public void Destory(SceneObject used) => used.Active = false;

    public void Destory(SceneObject used, float delay) => Run(DelayDestory(used, delay));

    /// <summary>
    /// Forgets the objects without destroying or hiding them; those in use simply no longer belong
    /// to a pool.
    /// </summary>
    public void Clear(string key) => pool.Remove(key);

    public void ClearAll() => pool.Clear();

    protected override void Created() => RegisterAll();

    private static void LogShortage(string key) => Log.Info(key + "的对象池数量不够");

    private IEnumerator<Wait> DelayDestory(SceneObject used, float delay)
    {
        yield return Wait.Seconds(delay);
        Destory(used);
    }

    private SceneObject? FindOrTopUp(string key)
    {
        if (FindUsable(key) is { } free)
            return free;
        LogShortage(key);
        // While the template is on its way there is nothing to copy yet.
        if (!pool.ContainsKey(key) || templates.ContainsKey(key))
            Add(key, TopUp);
        // Searched again because Add may have made copies at once; if the template is still
        // loading, this gives null and the caller has to try later.
        return FindUsable(key);
    }

    private async void Load(string key, int copies)
    {
        if (await Stage.Current.Assets.LoadTemplate(key) is not { } template)
            return;
        templates[key] = template;
        // The key may have been cleared during the load; then only the template is kept.
        if (pool.ContainsKey(key))
            MakeCopies(key, copies);
    }

    private void MakeCopies(string key, int count)
    {
        var template =
            templates.GetValueOrDefault(key) ?? throw new InvalidOperationException($"The template {key} is not loaded.");
        for (int i = 0; i < count; i++)
        {
            var copy = template();
            // Inactive means free, so a new copy can be found straight away.
            copy.Active = false;
            pool[key].Add(copy);
        }
    }
}
