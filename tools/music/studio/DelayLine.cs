namespace Worldferry.Tools.Music;

internal sealed class DelayLine(int frames)
{
    private readonly double[] samples = new double[frames];
    private int position;

    /// <summary>What was pushed the line's length ago.</summary>
    public double Oldest => samples[position];

    public void Push(double sample)
    {
        samples[position] = sample;
        position = (position + 1) % frames;
    }

    /// <summary>Spreads a sample out in time without changing its colour.</summary>
    public double Smear(double sample)
    {
        const double Feedback = 0.62;
        double oldest = Oldest, fed = sample + Feedback * oldest;
        Push(fed);
        return oldest - Feedback * fed;
    }
}
