/// <summary>Tells the player that a service is played by the game itself, on this machine.</summary>
public sealed class StandInNote : Label
{
    public const string Mark = "本地替身";

    public StandInNote(string explanation) : base($"{Mark} · {explanation}", Styles.Small)
    {
        TextAlign = Align.Center;
        Skin = Skins.Well;
        Padding = new Edges(24, 12);
    }
}
