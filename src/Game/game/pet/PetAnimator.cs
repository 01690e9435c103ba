/// <summary>Plays the pet's states by name.</summary>
public sealed class PetAnimator(FigureRenderer figure) : Component
{
    public const string WalkFront = "Walk_Front", WalkBack = "Walk_Back", IdleFront = "Idle_Front", IdleBack = "Idle_Back";
    public const string Trick = "Action_0", AfterWin = "AfterWin";

    private const string Front = "figures/pet-front", Back = "figures/pet-back";
    private const float HopSeconds = 0.4f;

    /// <summary>
    /// Hops is the number of lunges that follow a Play: two for Trick, four for AfterWin, none for
    /// the rest.
    /// </summary>
    private static readonly Dictionary<string, (string Picture, bool Walks, int Hops)> States = new()
    {
        [WalkFront] = (Front, true, 0),
        [WalkBack] = (Back, true, 0),
        [IdleFront] = (Front, false, 0),
        [IdleBack] = (Back, false, 0),
        [Trick] = (Front, false, 2),
        [AfterWin] = (Front, false, 4),
    };

    private bool walks;
    private int hopsLeft;
    private float nextHop;

    public string State { get; private set; } = IdleFront;

    /// <summary>
    /// Replaces the whole state, so playing the same name again restarts its hops; a name outside
    /// the table throws. As nextHop is set to now, Trick lunges in the next tick and again about
    /// 0.4 seconds later.
    /// </summary>
    public void Play(string state)
    {
        (string picture, walks, hopsLeft) = States[state];
        (State, figure.Sprite, nextHop) = (state, Art.Get(picture), Time.Now);
    }

    protected override void Created() => Play(IdleFront);

    protected override void Tick()
    {
        if (walks)
            figure.Walk(Vector2.UnitY);
        // Running out of hops leaves State as it was, so a finished trick still reads as Trick
        // until another Play.
        if (hopsLeft == 0 || Time.Now < nextHop)
            return;
        figure.Lunge(Vector2.Zero);
        (hopsLeft, nextHop) = (hopsLeft - 1, Time.Now + HopSeconds);
    }
}
