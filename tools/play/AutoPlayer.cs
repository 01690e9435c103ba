namespace Worldferry.Tools;

/// <summary>
/// Plays the game as a player would: it looks at what is on screen and answers with the pointer. It reads the managers
/// to see, and never calls them to get ahead.
/// </summary>
public sealed partial class AutoPlayer(Driver driver, int seed)
{
    private const int WantedSquad = 5;
    private const int MostRerolls = 200;
    private const float LongestFight = 300;
    private const float LongestSilence = 30;
    private const int MostActionsInWorld = 5000;

    // The average maximum health from which a squad dares the middle and the upper tier.
    private const int MiddleTierHealth = 125;
    private const int UpperTierHealth = 500;

    private readonly Random whim = new(seed);

    /// <summary>Every squad chat listened to, one line for each speaker.</summary>
    public List<List<string>> Heard { get; } = [];

    /// <summary>Called in every frame of a world before the player acts.</summary>
    public Action? Watch { get; set; }

    private static List<Player> Squad => UnitManager.Instance.players;

    public void ChooseSpeed(int speed)
    {
        driver.Click("设置");
        driver.Click($"{speed}×");
        driver.Click(CloseButton.Id);
    }

    public void Save() => driver.Click("保存");

    public void GiveTestPoints(int times)
    {
        driver.Click("测试");
        for (int i = 0; i < times; i++)
            driver.Click("每人 2500 奖励点和 1 个 C 级支线剧情");
        driver.Click(CloseButton.Id);
    }

    public void Recruit(int upTo = WantedSquad)
    {
        var units = UnitManager.Instance;
        if (Squad.Count + units.selectedPlayers.Count >= upTo)
            return;
        driver.Click("招募");
        while (Squad.Count + units.selectedPlayers.Count < upTo && units.unSelectedPlayers.Count > 0)
            driver.Click(AnyOf(driver.Views<PlayerSelectedNode>().FindAll(node => !node.isBeSelected)));
        driver.Click(CloseButton.Id);
    }

    public WorldRank SuitableTier()
    {
        double health = Squad.Concat(UnitManager.Instance.selectedPlayers).Average(player => player.hpMax.Value);
        return health >= UpperTierHealth ? WorldRank.上位 : health >= MiddleTierHealth ? WorldRank.中位 : WorldRank.下位;
    }

    /// <summary>Opens the world choice until it offers a wanted world, and sets out.</summary>
    public World SetOut(Predicate<World> wanted)
    {
        for (int i = 0; i < MostRerolls; i++)
        {
            driver.Click("出发");
            var offers = driver.Views<WorldSelectNode>().FindAll(node => wanted(node.world));
            if (offers.Count > 0)
            {
                var offer = AnyOf(offers);
                driver.Click(offer);
                Watch?.Invoke();
                driver.Click("启程");
                // Whoever has lost everyone sets out all the same, with the candidate that the ferry lends.
                if (driver.Sees("仍然启程"))
                    driver.Click("仍然启程");
                return offer.world;
            }
            driver.Click(CloseButton.Id);
        }
        throw new StallException("no wanted world is ever offered");
    }

    /// <summary>
    /// Plays the running world up to the main menu, or until <paramref name="until"/> holds, and records the length of
    /// each fight.
    /// </summary>
    public void PlayOut(List<float> fightSeconds, Func<bool>? until = null)
    {
        until ??= static () => false;
        stationVisits = 0;
        passedOver.Clear();
        weighed.Clear();
        float lastAction = Time.Now;
        for (int actions = 0;
             !until() && (driver.IsOpen(EWindowId.MainWorldPanel) || driver.IsOpen(EWindowId.WorldEndPanel) || IsReacting);)
        {
            Watch?.Invoke();
            if (UnitManager.Instance.isFight)
                fightSeconds.Add(SitOutFight(until));
            else if (!Answer())
            {
                if (Time.Now - lastAction > LongestSilence)
                    throw new StallException("nothing leads on");
                driver.Step();
                continue;
            }
            lastAction = Time.Now;
            if (++actions > MostActionsInWorld)
                throw new StallException("the world goes round in circles");
        }
    }

    private float SitOutFight(Func<bool>? until = null)
    {
        float start = Time.Now;
        while (UnitManager.Instance.isFight && until?.Invoke() != true)
        {
            if (Time.Now - start >= LongestFight)
                throw new StallException(
                    $"a fight in {WorldManager.Instance.nowEvent?.m_name} has lasted {LongestFight} seconds");
            // A squad that someone has called into a corner would stand there for ever.
            if (Squad.Exists(player => player.CommandedPoint != null) && !driver.TryClick("解散"))
                driver.TryClick("展开");
            driver.Step();
            Watch?.Invoke();
        }
        return Time.Now - start;
    }

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[whim.Next(choices.Count)];
}
