/*
 * Runs two deciders over one shared grid, then sends both outcomes as a single text to the log and
 * to the listeners.
 */
using DecisionSystem.Example.Define;

namespace DecisionSystem;

/// <summary>Lets two sample characters decide, each time it is enabled.</summary>
public sealed class MainEntry : Component
{
    public Action<string>? onDecided;

    protected override void Woke()
    {
        var grid = new ThreeByThreeGrid { name = "九宫图事件" };
        var a = new Decider { Factor = new Factor { Trending = [1, 1], VoiceOffset = [0.5f, 0.5f] }, EventMap = grid };
        // The first axis stays near -1.5, which is the lawful column; the second spans -2 to 2 and
        // so can reach all three rows.
        var b = new Decider { Factor = new Factor { Trending = [-1.5f, 0], VoiceOffset = [0.1f, 2] }, EventMap = grid };
        string text = $"在{grid.name}中，角色a做出了选择:{a.Make().Result.name} ， 角色b做出了选择:{b.Make().Result.name}";
        Log.Info(text);
        onDecided?.Invoke(text);
    }
}
