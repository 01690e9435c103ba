/// <summary>
/// Plays sources on a stage whose audio output is a ManualOutput, and measures the samples that
/// Listen draws from the mixer. Sound advances only by the seconds listened to, so the results do
/// not depend on real time. The expected figures follow from the tone: 100 Hz, half a second long,
/// with a peak of 0.5.
/// </summary>
public sealed class MixerTests() : StageTest(adjust: ManualOutput.Plug)
{
    private static ManualOutput Output => ManualOutput.Current;

    [Fact]
    public void AClipKeepsItsPitchAndLengthAndTakesItsSourcesVolume()
    {
        var source = Play(ManualOutput.Tone);
        source.Volume = 0.5f;
        float[] heard = Output.Listen(0.48f);

        Assert.True(source.IsPlaying);
        Assert.InRange(heard.Max(), 0.22f, 0.28f);
        // Counts the falls through zero, one for each period: 0.48 s at 100 Hz makes 48. A wrong
        // pitch would change the count.
        Assert.Equal(48, heard.Zip(heard.Skip(1)).Count(pair => pair is ( > 0, <= 0)));
        Output.Listen(0.04f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void NoStartStopVolumeChangeOrEndClicks()
    {
        var source = Play(ManualOutput.Tone);
        // The leading 0 stands for the silence before the start, so that a jump on the first
        // sample counts too.
        List<float> heard = [0];
        Action[] changes = [() => source.Volume = 0, () => source.Volume = 1, source.Play, source.Stop, source.Play];
        // 0.05 s is five whole periods, so a change comes on a crest of the tone, where a sudden
        // cut would jump furthest.
        foreach (var change in changes)
        {
            heard.AddRange(Output.Listen(0.05f));
            change();
        }
        // Outlasts the tone, so that its end on a crest is heard as well. The lower bound below
        // fails if nothing was audible at all.
        heard.AddRange(Output.Listen(0.6f));

        // The tone itself moves by at most 0.007 from one sample to the next.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0.005f, 0.02f);
    }

    [Fact]
    public void ADamagedClipIsReportedOnceAndSilencesNothingElse()
    {
        Play(ManualOutput.Tone);
        // A shell script is no audio, so this clip cannot be decoded.
        var damaged = Play(new AudioClip(Path.Combine(Repository.Root, "test.sh")));
        Output.Listen(0.05f);
        damaged.Play();

        Assert.InRange(Output.Listen(0.05f).Max(), 0.4f, 0.6f);
        Assert.False(damaged.IsPlaying);
        Assert.Single(Logged);
    }

    [Fact]
    public void PlayingAgainReplacesTheClipAndAVolumeIsKeptBetweenSilenceAndFull()
    {
        var source = Play(ManualOutput.Tone);
        source.Play();
        Output.Listen(0.05f);
        // Two copies sounding together would peak near 1, and one peaks at 0.5.
        Assert.InRange(Output.Listen(0.05f).Max(), 0.4f, 0.6f);

        source.Volume = -1;
        Assert.Equal(0, source.Volume);
        source.Volume = 7;
        Assert.Equal(1, source.Volume);
    }

    [Fact]
    public void TheOutputStartsOnceAndStopsWithTheGameAndNothingPlayingIsSilence()
    {
        var output = Output;
        Assert.Equal([0f], output.Listen(0.01f).Distinct());
        Play(ManualOutput.Tone);
        Play(ManualOutput.Tone).Stop();
        output.Listen(0.6f);
        // By now the mixer is started and Listen hands it a buffer full of 0.9, so the zeros must
        // have been written by the mixer itself.
        Assert.Equal([0f], output.Listen(0.01f).Distinct());
        Assert.Equal((1, true), (output.Starts, output.IsStarted));

        driver.Stage.Dispose();
        Assert.False(output.IsStarted);
    }

    private static AudioSource Play(AudioClip clip)
    {
        var source = Place(new AudioSource { Clip = clip });
        source.Play();
        return source;
    }
}
