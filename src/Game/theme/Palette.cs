/// <summary>A ferry between worlds, at night: deep ink blues and lantern gold.</summary>
public static class Palette
{
    public static readonly Color Ground = Color.Hex(0x0E1220);
    public static readonly Color Panel = Color.Hex(0x182036);
    public static readonly Color Raised = Color.Hex(0x232D4A);
    public static readonly Color Line = Color.Hex(0x3C4A73);
    public static readonly Color Text = Color.Hex(0xF1EADB);
    public static readonly Color Quiet = Color.Hex(0xA3ABC2);
    public static readonly Color Gold = Color.Hex(0xE3B45C);
    public static readonly Color Danger = Color.Hex(0xD9574A);
    public static readonly Color Health = Color.Hex(0x5DBE7A);
    public static readonly Color Mana = Color.Hex(0x4F9BE8);
    public static readonly Color Shield = Color.Hex(0xC9D2E3);

    private static readonly Color[] Ranks =
    [
        Color.Hex(0xB4BAC9), Color.Hex(0x6CCB7F), Color.Hex(0x5AA9F2),
        Color.Hex(0xB48BEA), Color.Hex(0xF0705F), Color.Hex(0xFFB640),
    ];

    /// <summary>The hues of the fight's skill names, softened for frames and letters on ink blue.</summary>
    public static Color Of(Rank rank) => Ranks[(int)rank];

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White with { A = color.A }, amount);

    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Color.Black with { A = color.A }, amount);
}
