/// <summary>A running fixture game, and short ways to stage a fight in it. Combatants stand still until told to think.</summary>
public abstract class FightTest : IDisposable
{
    protected readonly Driver driver = Fixture.Start();

    /// <summary>
    /// Field initialisers run before this body, so the game has already started; the wait lets it
    /// reach the login panel before a test stages anything.
    /// </summary>
    protected FightTest() => driver.Until(() => driver.IsOpen(EWindowId.LoginPanel));

    protected static UnitManager Manager => UnitManager.Instance;

    /// <summary>
    /// Indexing from the end throws when no number is active, so something must have been shown
    /// first.
    /// </summary>
    protected static string LastNumber => HitNumPool.Instance.Actives[^1].mHitNum.Text;

    public void Dispose() => driver.Dispose();

    /// <summary>Lets this much game time pass, at whatever speed the game runs.</summary>
    protected void Pass(float gameSeconds) => driver.Wait(gameSeconds / Time.Scale);

    /// <summary>A native squad member with every point at 10: 140 health, 50 mana.</summary>
    protected static Player Member(float x = 0, float y = -3)
    {
        var member = Manager.CreatePlayer();
        foreach (var value in member.point)
            value.SetBase(10);
        // Maximums are recalculated from the new points before RestoreAll fills health and mana up
        // to them; the other way round would fill to the old ones.
        member.UpdateAllAttribute();
        member.RestoreAll();
        (member.playerType, member.Position, member.bt.IsEnabled) = (PlayerType.原生, new Vector2(x, y), false);
        return member;
    }

    /// <summary>A squad member in a running fight.</summary>
    protected static Player Hero(float x = 0, float y = -3)
    {
        var hero = Member(x, y);
        hero.UpdateSkill();
        Manager.units.Add(hero);
        // A fresh record starts the credits at zero and must exist before a test looks the hero
        // up.
        Manager.playerFightData[hero] = new();
        Manager.StartFight(FightType.轮回);
        return hero;
    }

    /// <summary>
    /// Builds a new record per call, so a test may change its fields without affecting another foe.
    /// </summary>
    protected static EnemyInfo Kind(int hp = 1000) =>
        new()
        {
            hp = hp,
            hpMax = hp,
            scale = Vector2.One,
            range = 1.1f,
            cd = 1,
            speed = 100,
            damage = 1,
            damageType = DamageType.精神
        };

    /// <summary>
    /// When kind is given, hp is ignored and health comes from the record.
    /// </summary>
    protected static Enemy Foe(float x = 0, float y = 0, int hp = 1000, int team = Teams.Enemies, EnemyInfo? kind = null)
    {
        var foe = Manager.Spawn(kind ?? Kind(hp), team, new Vector2(x, y));
        foe.bt.IsEnabled = false;
        return foe;
    }

    protected static void Think()
    {
        foreach (var fighter in Manager.units.Cast<Fighter>())
            fighter.bt.IsEnabled = true;
    }

    /// <summary>Mental damage, which nothing dodges or reduces.</summary>
    protected static SkillEffect Harm(int value, float delay = 0) =>
        new() { value = value, damageType = DamageType.精神, skillTarget = SkillTarget.敌方, delayTime = delay };

    protected static Skill SkillOf(params SkillEffect[] effects) =>
        new() { skillTargetFind = SkillTargetFind.最近敌方, range = 1.2f, winddown = 1, effectList = [.. effects] };

    /// <summary>
    /// Starts from SkillOf, then replaces its range of 1.2 with 4 and puts one bullet in the first
    /// slot.
    /// </summary>
    protected static Skill Shot(DBullet bullet, params SkillEffect[] effects)
    {
        var skill = SkillOf(effects);
        (skill.skillTargetSelectType, skill.range, skill.bulletId[0], skill.bulletNum[0]) =
            (SkillTargetSelectType.弹道, 4, bullet, 1);
        return skill;
    }

    protected static DBullet Bolt(float speed = 8) =>
        new() { bulletSpeed = new Vector2(speed), liveTime = 5, damageType = DamageType.精神 };

    protected static int Register(Buff buff)
    {
        buff.Init();
        // The id is worked out before the buff is added: with 40 buffs listed it is 1040, and the
        // next gets 1041.
        BuffManager.Instance.buffList.Add(buff.id = 1000 + BuffManager.Instance.buffList.Count, buff);
        return buff.id;
    }

    /// <summary>
    /// A shield absorbs part of this first, so health and shield together must not exceed 1,000,000
    /// for the blow to kill.
    /// </summary>
    protected static void Kill(Unit unit, Unit? by = null) => unit.GetDamage(1_000_000, DamageType.精神, by);

    protected static void Teach(Player player, params Skill[] skills)
    {
        // Replaces the bought skills instead of adding to them; UpdateSkill comes after so that it
        // works from the new list.
        player.buySkills = [.. skills];
        player.UpdateSkill();
    }
}
