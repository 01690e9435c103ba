public sealed partial class Player
{
    private const float EventShare = 0.12f, FightShare = 0.15f;

    /// <summary>The realm and the method; a native has neither.</summary>
    public Immortal? immortal;
    public ImmortalGongFa? immortalGongFa;
    /// <summary>
    /// Counts towards the next realm only: each attempt takes the realm's progressMax off, and the
    /// rest carries over.
    /// </summary>
    public int progress;

    /// <summary>The aids bought since the last major breakthrough.</summary>
    public HashSet<ImmortalBreakthrough> hadImmortalBreakthroughs = [];
    public float immortalIncrease, immortalIncreasePoint;
    /// <summary>
    /// These count in ordinary realms, and the Supper set in realms whose breakthrough flag is set.
    /// The AddPoint value scales the whole sum: a chance of 20 plus 10 with an AddPoint of 0.5
    /// gives 45.
    /// </summary>
    public float immortalProbabilityAdd, immortalProbabilityFailAdd, immortalProbabilityAddPoint;
    public float immortalSupperProbabilityAdd, immortalSupperProbabilityFailAdd, immortalSupperProbabilityAddPoint;

    /// <summary>The percent chance of the next attempt to advance.</summary>
    public float BreakthroughChance => immortal!.breakthrough
        ? (immortal.nextProbability + immortalSupperProbabilityAdd + immortalSupperProbabilityFailAdd)
            * (immortalSupperProbabilityAddPoint + 1)
        : (immortal.nextProbability + immortalProbabilityAdd + immortalProbabilityFailAdd) * (immortalProbabilityAddPoint + 1);

    /// <summary>Returns the amount when it was bought with <paramref name="value"/> BP or SP, otherwise 0.</summary>
    public int AddImmortalProgressNormal(ImmortalAddType _addType, int value = 0)
    {
        // Past this check the character must have both a realm and a method; a native would throw.
        if (!Enum.IsDefined(_addType))
            return 0;
        var (realm, school) = (immortal!, immortalGongFa!.m_type);
        float pace = immortalIncrease + realm.progressSpeed;
        // The fraction is cut off: a pace of 10 with an eventPoint of 3 and an increase point of 1
        // gives 10 * 4 * 0.12 = 4.8, so 4. BP and SP ignore the pace, and the other sources ignore
        // value. The SP product is taken as long so that it can't overflow int.
        int amount = (int)(_addType switch
        {
            ImmortalAddType.大场结束 => pace * (school.worldEndPoint + immortalIncreasePoint),
            ImmortalAddType.节点结束 => pace * (school.eventPoint + immortalIncreasePoint) * EventShare,
            ImmortalAddType.战斗结束 => pace * (school.fightPoint + immortalIncreasePoint) * FightShare,
            ImmortalAddType.奖励点 => realm.BPPoint * 0.01f * value * (school.timePoint + immortalIncreasePoint),
            _ => (school.timePoint + immortalIncreasePoint) * ((long)realm.SPPoint * value),
        });
        AddImmortalProgress(amount);
        // The ends of worlds, events and fights return 0 although their progress has been added.
        return _addType is ImmortalAddType.奖励点 or ImmortalAddType.支线剧情 ? amount : 0;
    }

    public void AddImmortalProgress(int _exp)
    {
        // At the top realm progress only piles up.
        progress = int.CreateSaturating((long)progress + _exp);
        // One large gain can pay for several attempts, and progressMax is read anew as the realm
        // changes. A failure that gives back enough progress leads straight to another try.
        while (immortal!.next != null && progress >= immortal.progressMax)
            TryUpgradeImmortal();
    }

    /// <summary>
    /// Expects progress to cover progressMax already, as the loop in AddImmortalProgress ensures.
    /// Does nothing at the top realm or without a realm.
    /// </summary>
    public void TryUpgradeImmortal()
    {
        if (immortal is not { next: { } next } realm)
            return;
        progress -= realm.progressMax;
        // At a chance of 30 a roll of 30 still succeeds and anything above it fails.
        if (Dice.Game.Range(0f, 100f) > BreakthroughChance)
        {
            // A failure refunds part of the price: 120 progress less a progressMax of 100 plus a
            // failProgress of 40 leaves 60.
            progress += realm.failProgress;
            ref float bonus = ref realm.breakthrough ? ref immortalSupperProbabilityAdd : ref immortalProbabilityAdd;
            bonus += realm.nextProbabilityIncreased;
            return;
        }
        immortalProbabilityFailAdd = 0;
        // The flag belongs to the realm being left, not to the one being entered.
        if (realm.breakthrough)
            UseUpAids();
        AddImmortal(next, realm.breakthrough);
    }

    /// <summary>
    /// Enters the realm without a roll and leaves progress and aids alone. The method must be set.
    /// </summary>
    public void AddImmortal(Immortal _immortal, bool isBreakthrough)
    {
        immortal = _immortal;
        var method = immortalGongFa!;
        AddStoryNode(new StoryData($"我成功突破到了{_immortal.m_name},{_immortal.introduce}"));
        spriteRenderer.Sprite = GetSprite();
        // Each attribute gets its own roll, scaled by the method's factor and cut to a whole
        // number. The realm's pointMin and pointMax need an entry for each factor.
        AddPoints([.. method.upgradePoint.Select((factor, i) =>
            (int)(factor * Dice.Game.Range(_immortal.pointMin[i], _immortal.pointMax[i] + 1)))]);
        speed.SetBase(speed.baseValue + _immortal.speedAdd);
        buySkills.AddRange(_immortal.skills);
        // Only a major breakthrough opens the skills of the method and its school, and a negative
        // level has none to look up.
        if (isBreakthrough && (int)_immortal.level is >= 0 and var level)
            buySkills.AddRange([.. method.SkillsByLevel[level], .. method.m_type.SkillsByLevel[level]]);
        // Comes last, so that health and mana are filled to the maxima as they stand after the new
        // points.
        RestoreAll();
    }

    public void AddImmortalBreakthrough(ImmortalBreakthrough _breakthrough)
    {
        // An aid already in the set adds nothing, so its bonuses count once until UseUpAids
        // empties the set.
        if (!hadImmortalBreakthroughs.Add(_breakthrough))
            return;
        immortalIncrease += _breakthrough.immortalIncrease;
        immortalIncreasePoint += _breakthrough.immortalIncreasePoint;
        immortalProbabilityAdd += _breakthrough.immortalProbabilityAdd;
        immortalProbabilityAddPoint += _breakthrough.immortalProbabilityAddPoint;
        immortalSupperProbabilityAdd += _breakthrough.immortalSupperProbabilityAdd;
        immortalSupperProbabilityAddPoint += _breakthrough.immortalSupperProbabilityAddPoint;
    }

    /// <summary>
    /// Emptying the set lets the same aids be bought again. The two progress bonuses,
    /// immortalIncrease and immortalIncreasePoint, outlast a breakthrough and are not reset here.
    /// </summary>
    private void UseUpAids()
    {
        hadImmortalBreakthroughs.Clear();
        immortalProbabilityAdd = immortalProbabilityFailAdd = immortalProbabilityAddPoint = 0;
        immortalSupperProbabilityAdd = immortalSupperProbabilityFailAdd = immortalSupperProbabilityAddPoint = 0;
    }

    private void ForgetCultivation()
    {
        UseUpAids();
        (immortal, immortalGongFa, progress) = (null, null, 0);
        // UseUpAids keeps these two, so forgetting has to clear them itself.
        immortalIncrease = immortalIncreasePoint = 0;
    }
}
