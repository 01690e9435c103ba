// What shows on a combatant: the hit flash, the effects that hang on it and its team's colour.
public abstract partial class Unit
{
    private const float FlashSeconds = 0.08f;

    public required FigureRenderer spriteRenderer;
    public SpriteRenderer? teamSprite, teamMiniMapSprite;

    private readonly List<(SceneObject Copy, bool EndsWithBuffs)> effects = [];

    // A deadline rather than a routine: a crowd is hit many times a second, and each routine would be garbage.
    private float? flashEndsAt;

    public void AddVfx(Template vfx) => Wear(vfx, endsWithBuffs: false);

    public void AddVfx(Template vfx, float time)
    {
        var copy = Wear(vfx, endsWithBuffs: true);
        (copy.Get<TimeToHide>() ?? copy.Attach(new TimeToHide { isDestory = true })).time = time;
    }

    public void RefreshTeam()
    {
        if (teamSprite == null || teamMiniMapSprite == null)
            return;
        teamSprite.Color = teamMiniMapSprite.Color = team < Teams.Enemies ? new Color(0, 1, 0) : new Color(1, 0, 0);
        teamSprite.Order = team;
    }

    protected SceneObject Instantiate(Template template)
    {
        var copy = template();
        copy.SetParent(Owner);
        copy.LocalPosition = Vector2.Zero;
        return copy;
    }

    /// <summary>Leaves the figure washed or not, as it is.</summary>
    protected void StopToWhite() => flashEndsAt = null;

    /// <summary>Starts the hit flash, or starts it anew.</summary>
    private void ToWhite() => (spriteRenderer.material._BeAttack, flashEndsAt) = (1, Time.Now + FlashSeconds);

    private void UpdateToWhite()
    {
        if (Time.Now >= flashEndsAt)
            (spriteRenderer.material._BeAttack, flashEndsAt) = (0, null);
    }

    private SceneObject Wear(Template vfx, bool endsWithBuffs)
    {
        effects.RemoveAll(static effect => effect.Copy.IsDestroyed);
        var copy = Instantiate(vfx);
        effects.Add((copy, endsWithBuffs));
        return copy;
    }

    private void DropBuffEffects()
    {
        foreach (var (copy, endsWithBuffs) in effects)
            if (endsWithBuffs)
                copy.Destroy();
    }

    private void ResetLook()
    {
        foreach (var (copy, _) in effects)
            copy.Destroy();
        effects.Clear();
        StopToWhite();
        spriteRenderer.Reset();
    }
}
