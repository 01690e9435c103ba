using System.Diagnostics.CodeAnalysis;

namespace Worldferry.Engine;

/// <summary>A destroyed object counts as absent, just like a missing one.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
