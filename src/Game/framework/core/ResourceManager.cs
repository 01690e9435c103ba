namespace Morvik;

/// <summary>The framework's place for loading tables at start. This game has none to load.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    public void ReadXML()
    {
    }
}
