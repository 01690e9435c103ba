/*
 * Holds the instruments that a score can name, each described by its overtones and the manner of
 * its notes. ScoreReader looks them up for its staff lines and stores them in the Staff, from
 * which Performance takes Roll and HoldsCommonNotes. Overtones come from Held for tones that last,
 * from Plucked for strings that die away, or from a list written out, as for bell and marimba.
 */
namespace Worldferry.Tools.Music;

/// <summary>
/// Plucked divides by the first overtone's sine, so that its strength is 1 whatever the place; that
/// place must lie between 0 and 1, as at either end the divisor vanishes. With the harp's 0.3 the
/// tenth overtone falls on sin(3π) and is silent, while its ratio is 10.04 instead of 10. Some
/// strengths come out negative, which turns the wave over. Higher overtones also fade faster: the
/// harp's second has 1.3 / 2^0.8, or about 0.75 s.
/// </summary>
public static class Instruments
{
    /// <summary>
    /// The keys are what a staff line has to write, in the same case. A property left out keeps the
    /// default from Instrument, so the marimba has an Attack of 0.004 and an Echo of 0.4.
    /// </summary>
    public static IReadOnlyDictionary<string, Instrument> ByName { get; } = new Dictionary<string, Instrument>
    {
        ["zither"] = new()
        {
            Overtones = Plucked(count: 18, at: 0.14, falloff: 1.25, decay: 1.7),
            Attack = 0.003,
            Release = 0.4,
            Brightness = 4200,
            Chorus = 2,
            ChorusStrength = 0.15,
            Vibrato = 7,
            Touch = 0.2,
            Roll = 0.035,
        },
        ["harp"] = new()
        {
            Overtones = Plucked(count: 10, at: 0.3, falloff: 1.6, decay: 1.3),
            Attack = 0.005,
            Release = 0.5,
            Brightness = 2600,
            Chorus = 1.5,
            ChorusStrength = 0.12,
            Touch = 0.06,
            Roll = 0.03,
        },
        ["keys"] = new()
        {
            Overtones = Plucked(count: 12, at: 0.12, falloff: 1.9, decay: 2.4),
            Attack = 0.006,
            Release = 0.35,
            Brightness = 3000,
            Chorus = 1.5,
            ChorusStrength = 0.22,
            Touch = 0.04,
            Roll = 0.014,
        },
        ["bass"] = new()
        {
            Overtones = Plucked(count: 8, at: 0.22, falloff: 1.5, decay: 1.4),
            Attack = 0.014,
            Release = 0.12,
            Brightness = 700,
            Echo = 0.08,
        },
        ["bell"] = new()
        {
            Overtones = [new(1, 1, 2.4), new(2, 0.3, 1.3), new(3, 0.1, 0.8), new(4.01, 0.16, 0.5), new(5.43, 0.06, 0.2)],
            Attack = 0.003,
            Release = 0.55,
            Brightness = 5000,
            Chorus = 3,
            ChorusStrength = 0.16,
            Touch = 0.03,
            Roll = 0.04,
            Echo = 0.55,
        },
        ["marimba"] = new()
        {
            Overtones = [new(1, 1, 0.55), new(2, 0.05, 0.3), new(4, 0.3, 0.13), new(9.9, 0.08, 0.04)],
            Release = 0.6,
            Touch = 0.05,
            Roll = 0.012,
        },
        ["flute"] = new()
        {
            Overtones = Held(1, 0.34, 0.2, 0.06, 0.035, 0.012),
            Attack = 0.075,
            Release = 0.06,
            Brightness = 3400,
            Vibrato = 13,
            Bloom = 0.3,
            Breath = 0.06,
            Touch = 0.14,
            Echo = 0.45,
        },
        ["reed"] = new()
        {
            Overtones = Held(1, 0.1, 0.48, 0.09, 0.22, 0.05, 0.08, 0.02, 0.025),
            Attack = 0.06,
            Release = 0.06,
            Brightness = 2400,
            Vibrato = 6,
            Bloom = 0.3,
            Breath = 0.025,
            Touch = 0.04,
        },
        ["viol"] = new()
        {
            Overtones = Held(1, 0.62, 0.32, 0.3, 0.16, 0.14, 0.08, 0.06, 0.04, 0.03, 0.02),
            Attack = 0.2,
            Release = 0.13,
            Brightness = 1900,
            Chorus = 5,
            ChorusStrength = 0.2,
            Vibrato = 12,
            Bloom = 0.4,
            Breath = 0.025,
            Echo = 0.5,
        },
        ["pad"] = new()
        {
            Overtones = Held(1, 0.45, 0.26, 0.15, 0.1, 0.06, 0.04, 0.03),
            Attack = 0.8,
            Release = 0.3,
            Brightness = 1300,
            Chorus = 6,
            ChorusStrength = 0.45,
            Bloom = 0.15,
            HoldsCommonNotes = true,
            Echo = 0.6,
        },
        ["choir"] = new()
        {
            Overtones = Held(1, 0.5, 0.12, 0.04, 0.02),
            Attack = 0.9,
            Release = 0.32,
            Brightness = 1500,
            Chorus = 7,
            ChorusStrength = 0.45,
            Vibrato = 7,
            Bloom = 0.2,
            Breath = 0.02,
            HoldsCommonNotes = true,
            Echo = 0.7,
        },
    };

    /// <summary>
    /// The place in the list sets the ratio, so the flute's third value, 0.2, sounds at three times
    /// the note's frequency, and an overtone to be left out needs a 0 in its place. Decay stays at
    /// its default of infinity: these overtones do not fade while the note is held.
    /// </summary>
    private static Overtone[] Held(params double[] strengths) =>
        [.. strengths.Select((strength, i) => new Overtone(i + 1, strength))];

    // A string lacks the overtones that stand still at the place where it is plucked, and its stiffness sharpens the high ones.
    private static Overtone[] Plucked(int count, double at, double falloff, double decay) =>
    [
        .. Enumerable.Range(1, count).Select(n => new Overtone(
            Ratio: n * (1 + 0.00004 * (n * n - 1)),
            Strength: Math.Sin(n * Math.PI * at) / Math.Sin(Math.PI * at) / Math.Pow(n, falloff),
            Decay: decay / Math.Pow(n, 0.8))),
    ];
}
