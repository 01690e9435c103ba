/// <summary>Gives a new character its origin: a name, a birth story and a gender.</summary>
public sealed class PlayerInfoManager : Singleton<PlayerInfoManager>
{
    private const int BirthSteps = 3;
    private const float NeutralReach = 0.3f;

    private static readonly (int Points, Rank Letter)[] Grades =
        [(81, Rank.S), (27, Rank.A), (9, Rank.B), (3, Rank.C), (1, Rank.D)];

    public readonly string[] xing = NameTables.Surnames, mingNan = NameTables.Male, mingNv = NameTables.Female;

    /// <summary>The first steps of birth stories.</summary>
    public required List<Experience> birth;
    public required List<Experience> allExperiences;
    public Dictionary<int, Experience> experiences = [];
    public Dictionary<Experience, int> experienceToInt = [];

    public required List<Gender> allGender, genderNormal, genderSp;

    /// <summary>The percent chance of a common gender.</summary>
    public int spPoint = 90;

    public required List<Sprite> decisionSprite;
    public required Sprite? nullPlayerImage;
    public required List<GeneLock> initGeneLock;

    /// <summary>Writes SP in grade letters, as coins of 81, 27, 9, 3 and 1: 100 is 1S2B1D.</summary>
    public static string PointToString(int n)
    {
        string text = "";
        foreach (var (points, letter) in Grades)
        {
            if (n < points)
                continue;
            text += $"{n / points}{letter}";
            n %= points;
        }
        return text;
    }

    public void Init() => ExperienceInit();

    public string GetManName() => DrawName(xing) + DrawName(mingNan);

    public string GetWomanName() => DrawName(xing) + DrawName(mingNv);

    /// <summary>Gives the character its birth story and the points that come with it.</summary>
    public void GetBirth(Player player)
    {
        var block = new WorldStory { isBirth = true };
        foreach (var step in DrawBirth())
        {
            block.datas.Add(new StoryData(step.GetRandomIntroduce(), step));
            player.AddPoints(step.point);
        }
        player.story.Add(block);
    }

    public void GetGender(Player player) => GetGenderAttribute(player, DrawGender());

    public void GetGenderAttribute(Player player, Gender gender)
    {
        player.gender = gender;
        player.AddPoints(gender.point);
    }

    public Sprite GetDecisionSprite(Vector2 vec)
    {
        return decisionSprite[3 * Leaning(vec.X) + Leaning(vec.Y)];

        static int Leaning(float axis) => axis < -NeutralReach ? 0 : axis > NeutralReach ? 1 : 2;
    }

    /// <summary>A designer's aid: logs a sample birth story.</summary>
    public void GetB() => Log.Info(string.Concat(DrawBirth().Select(step => step.GetRandomIntroduce())));

    /// <summary>A designer's aid: every skill as one line of a table.</summary>
    public string LsOutSkill()
    {
        var rows = SOManager.Instance.initSkill.Select(skill => string.Join('&', skill.id, skill.m_name, skill.rank,
            OrNone(skill.introduce), OrNone(skill.sintroduce), skill.priority, skill.mp, skill.cd, skill.winddown));
        return string.Join('\n', rows.Prepend("id&名称&等级&介绍&小字介绍&优先级&魔法消耗&冷却时间&技能后摇"));

        static string OrNone(string text) => text == "" ? "无" : text;
    }

    protected override void Started() => ExperienceInit();

    protected override void Tick()
    {
        if (Stage.Current.Keyboard.WentDown(Key.P))
            GetB();
    }

    // The last entry of a table only closes it.
    private static string DrawName(string[] table) => table[Dice.Game.Range(0, table.Length - 1)];

    private void ExperienceInit() => (experiences, experienceToInt) = allExperiences.IndexBothWays(experience => experience.id);

    private IEnumerable<Experience> DrawBirth()
    {
        IReadOnlyList<Experience> choices = birth;
        for (int i = 0; i < BirthSteps; i++)
        {
            var step = Dice.Game.Pick(choices);
            yield return step;
            choices = step.next;
        }
    }

    private Gender DrawGender() => Dice.Game.Pick(Dice.Game.Range(0, 100) < spPoint ? genderNormal : genderSp);
}
