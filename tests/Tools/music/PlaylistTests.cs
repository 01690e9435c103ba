/// <summary>
/// Plays each background piece to its end through an output that the test reads by hand, one slice
/// at a time. The peak and mean power of the slices then show its length, its loudness and the
/// silence around it.
/// </summary>
public sealed class PlaylistTests
{
    private const float SliceSeconds = 0.1f;
    private const float Silence = 0.001f;
    /// <summary>
    /// Ends the loop after 300 seconds should a piece never stop, well past the 240 allowed.
    /// </summary>
    private const int LongestSlices = 3000;

    [Fact]
    public void EveryShippedPieceIsHeardWholeAndAlikeBetweenSilences()
    {
        using var driver = new Driver(adjust: ManualOutput.Plug);
        var audio = AudioManager.Instance;
        Assert.True(audio.bgms.Count >= 3);

        List<double> decibels = [];
        foreach (var clip in audio.bgms)
        {
            // The step lets the next piece start; the pieces must come in list order.
            driver.Step();
            Assert.Equal(clip, audio.baseBgmSource.Clip);
            List<(float Peak, float Power)> slices = [];
            while (audio.baseBgmSource.IsPlaying && slices.Count < LongestSlices)
            {
                float[] heard = ManualOutput.Current.Listen(SliceSeconds);
                slices.Add((heard.Max(Math.Abs), heard.Average(sample => sample * sample)));
            }

            Assert.InRange(slices.Count(slice => slice.Peak > Silence) * SliceSeconds, 60, 240);
            Assert.InRange(slices.Max(slice => slice.Peak), 0.2f, 0.95f);
            Assert.All([slices[0], slices[^2], slices[^1]], slice => Assert.InRange(slice.Peak, 0, Silence));
            // Mean power in decibels, so that pieces can be compared by difference.
            decibels.Add(10 * Math.Log10(slices.Average(slice => slice.Power)));
        }
        Assert.InRange(decibels.Max() - decibels.Min(), 0, 2);
    }
}
