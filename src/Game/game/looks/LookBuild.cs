/// <summary>The figure's build: how it is stretched about its feet.</summary>
public enum LookBuild
{
    Average,
    Slender,
    Sturdy,
    Slight,
    Tall,
}
