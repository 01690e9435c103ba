namespace Worldferry.Tools.Music;

/// <summary>Lets one frequency through unchanged, and less of its neighbours the sharper it is.</summary>
internal sealed class BandPass(double hertz, double sharpness)
{
    private readonly double width = Math.Sin(Math.Tau * hertz / Sound.Rate) / (2 * sharpness);
    private readonly double turn = 2 * Math.Cos(Math.Tau * hertz / Sound.Rate);
    private double last, beforeLast;

    public double Pass(double sample)
    {
        double next = (sample + turn * last - (1 - width) * beforeLast) / (1 + width);
        double passed = width * (next - beforeLast);
        (beforeLast, last) = (last, next);
        return passed;
    }
}
