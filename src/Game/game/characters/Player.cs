/// <summary>A generated character: who it is, what it owns and how it has grown.</summary>
public sealed partial class Player : Fighter
{
    public const int BaseSpeed = 100;

    /// <summary>No longer name can be typed, and none is read back from a save.</summary>
    public const int LongestName = 200;

    private const int NativePercent = 80;
    private const int LeastFirstPoint = 3, MostFirstPoint = 5;

    public string m_name = "";
    public required TextRenderer nameText;

    /// <summary>The number of worlds it has been through.</summary>
    public int round;
    public Gender gender = null!;
    public required Nature nature;
    public List<WorldStory> story = [];
    public int BP, SP;

    /// <summary>Law, good and reason, each from -1 to 1.</summary>
    public float[] decision = new float[AssetRecord.DecisionAxes];
    public PlayerType playerType;

    /// <summary>The lineage that a native would like to buy.</summary>
    public Lineage? preference;
    public Lineage lineage = null!;
    public int buyPoint;
    public float attackRange;

    /// <summary>Where a tap has sent it; (0, 0) means nowhere.</summary>
    public Vector2 moveTargetPoint;

    public override Vector2? CommandedPoint => moveTargetPoint.LengthSquared() < 1e-10f ? null : moveTargetPoint;

    /// <summary>Makes this object a new random character.</summary>
    public void InitRandom()
    {
        StartAfresh();
        foreach (var value in point)
            value.SetBase(Dice.Game.Range(LeastFirstPoint, MostFirstPoint + 1));
        decision = [.. decision.Select(_ => Dice.Game.Range(-1f, 1f))];
        speed.SetBase(BaseSpeed);

        var (manager, catalogue, generator) = (UnitManager.Instance, SOManager.Instance, PlayerInfoManager.Instance);
        (lineage, geneLock) = (manager.newNpcLineage, manager.newNpcGeneLock);
        playerType = Dice.Game.Range(0, 100) < NativePercent ? PlayerType.原生 : PlayerType.修真;
        if (playerType == PlayerType.原生)
            preference = Dice.Game.Pick(catalogue.buyLineages);
        else
            (immortal, immortalGongFa) = (manager.newNpcImmortal, catalogue.GetImmortalGongfa());
        buySkills = [catalogue.skills[Skill.StartingId]];

        m_name = generator.GetManName();
        generator.GetBirth(this);
        generator.GetGender(this);
        RefreshLook();
        UpdateAllAttribute();
        (hp, mp) = (hpMax.Value, mpMax.Value);
    }

    /// <summary>Shows the present name and portrait on the fight ground.</summary>
    public void RefreshLook() => (nameText.Text, spriteRenderer.Sprite) = (m_name, GetSprite());

    /// <summary>The lineage's or the realm's picture, drawn for this character's gender and in its own look.</summary>
    public Sprite? GetSprite() => InOwnLook(
        playerType == PlayerType.原生 ? lineage.playerImage
        : immortal is not { level: > ImmortalLevvel.凡人 } ? UnitManager.Instance.newNpcLineage.playerImage
        : immortalGongFa!.m_type.playerImage[(int)immortal.level]);

    /// <summary>A lineage's or school's picture as this character wears it: of its gender, in its look.</summary>
    public Sprite? InOwnLook(Sprite? figure)
    {
        string content = Stage.Current.Assets.Folder;
        var drawn = GenderedFigures.For(figure, gender?.trueGender ?? FigureGender.Unknown, content);
        return DressedFigures.Of(drawn, Look.Of(this), content);
    }

    public override void UpdateAllAttribute()
    {
        var (might, reflex, body, energy, mind) =
            (point[0].Value, point[1].Value, point[2].Value, point[3].Value, point[4].Value);
        hpMax.SetBase(3 * might + 5 * body + 2 * (reflex + energy + mind));
        hp = Math.Min(hp, hpMax.Value);
        mpMax.SetBase((int)(0.5f * might + 0.5f * reflex + 0.5f * body + 2f * energy + 1.5f * mind));
        mp = Math.Min(mp, mpMax.Value);
        SRPoint.SetBase((int)(0.1f * might + 0.15f * reflex));
        MGPoint.SetBase((int)(0.16f * energy));
        defense.SetBase((int)(0.2f * might + 0.45f * body));
        MGDefense.SetBase((int)(0.25f * body));
    }

    /// <summary>Raises the five point bases, and with them health, mana and the rest that grow from the points.</summary>
    public void AddPoints(ReadOnlySpan<int> gains)
    {
        for (int i = 0; i < point.Length; i++)
            point[i].SetBase(point[i].baseValue + gains[i]);
        UpdateAllAttribute();
    }

    public void Addlineage(Lineage _lineage)
    {
        lineage = _lineage;
        spriteRenderer.Sprite = GetSprite();
        AddPoints(lineage.point);
        buySkills.AddRange(lineage.skill);
        RestoreAll();
    }

    public void GetPoint(int _BP, int _SP) => (BP, SP) = (BP + _BP, SP + _SP);

    public void AddStoryNode(StoryData _data) => story[^1].datas.Add(_data);

    public void SetMoveTargetPoint(Vector2 _target) => moveTargetPoint = _target;

    private void StartAfresh()
    {
        BeginLife();
        for (int slot = 0; slot < equipmentList.Count; slot++)
            DelEquipment(slot);
        ForgetSkills();
        ForgetCultivation();
        (story, preference, moveTargetPoint, team) = ([], null, Vector2.Zero, Teams.Squad);
        round = BP = SP = buyPoint = 0;
        RefreshTeam();
        SetAlive(true);
    }
}
