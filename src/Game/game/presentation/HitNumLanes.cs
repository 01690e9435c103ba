/// <summary>Keeps floating texts apart: words rise above the head, numbers fan out over the body.</summary>
public static class HitNumLanes
{
    // Older texts have mostly faded, and a crowded fight must not compare everything with everything.
    private const int MostCompared = 24;
    private const float LineHeight = 0.28f, DigitWidth = 0.18f, CharacterWidth = 0.27f;

    private static readonly Vector2[] ForWords = [new(0, 1.15f), new(0, 1.45f), new(0, 1.75f), new(0, 0.85f)];

    private static readonly Vector2[] ForNumbers =
        [new(0, 0), new(0.55f, 0), new(-0.55f, 0), new(0.3f, -0.3f), new(-0.3f, -0.3f), new(0.45f, 0.3f), new(-0.45f, 0.3f)];

    public static bool IsNumber(string text) => text.Length > 0 && char.IsAscii(text[0]);

    /// <summary>Moves the newest of the texts to the first free lane; without one, those beneath it give way.</summary>
    public static void PlaceNewest(List<HitNumData> texts)
    {
        var newest = texts[^1];
        var lanes = IsNumber(newest.mHitNum.Text) ? ForNumbers : ForWords;
        int first = Math.Max(0, texts.Count - 1 - MostCompared);
        foreach (var lane in lanes)
        {
            newest.mHitNum.Offset = lane;
            int i = first;
            while (texts[i] != newest && !Overlap(texts[i], newest))
                i++;
            if (texts[i] == newest)
                return;
        }
        newest.mHitNum.Offset = lanes[0];
        for (int i = first; texts[i] != newest; i++)
            texts[i].IsCovered |= Overlap(texts[i], newest);
    }

    private static bool Overlap(HitNumData older, HitNumData newer) => !older.IsCovered && Area(older).Overlaps(Area(newer));

    /// <summary>Where a text stands: one line high, as wide as its letters, about its place over the figure.</summary>
    private static Rect Area(HitNumData text) => Rect.Around(text.spawnPos + text.mHitNum.Offset,
        new Vector2(text.mHitNum.Text.Length * (IsNumber(text.mHitNum.Text) ? DigitWidth : CharacterWidth), LineHeight));
}
