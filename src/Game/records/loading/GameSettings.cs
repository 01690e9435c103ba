/// <summary>What <c>game.yaml</c> sets once for the whole game.</summary>
public sealed class GameSettings
{
    /// <summary>What every new character starts with.</summary>
    public Lineage newNpcLineage = null!;
    public GeneLock newNpcGeneLock = null!;
    public Immortal newNpcImmortal = null!;
    public Nature nature = null!;

    public List<Lineage> buyLineages = [];
    public List<Experience> birth = [];
    public List<Gender> genderNormal = [], genderSp = [];

    /// <summary>Reaction lines for when neither the event nor its world has any.</summary>
    public List<string> sllz = [], xelz = [], slgx = [], xegx = [];

    public List<Sprite> decisionSprite = [];
    public Sprite? nullPlayerImage, clearSprite;

    /// <summary>Paths in the content folder, without <c>.ogg</c>.</summary>
    public List<string> bgms = [];
}
