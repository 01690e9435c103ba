/// <summary>A scratch component that only holds some colliders.</summary>
public sealed class Trytry : Component
{
    public List<SceneObject> colliders = [];
}
