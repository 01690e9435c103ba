namespace Worldferry.Engine;

/// <summary>Curves from progress in time to progress in value, both from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => t * (2 - t);
}
