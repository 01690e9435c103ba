/// <summary>The one character who is not drawn at random: the fox spirit asleep under the fallen kingdom.</summary>
public static class FixedCompanion
{
    private const string Name = "莉莉丝";
    private const int OpenGeneLocks = 3;

    private static readonly string[] Birth =
    [
        "前世是普通家庭的普通学生，遇到了喜欢的少女羽，度过了快乐的三年后，因疾病去世。\n醒来后转世到奇幻冒险的世界，附身在了一只神魂溃散的狐妖身上，基本消化了狐妖记忆之后，跟随初代勇者两年，最终击败了初代魔王。",
        "之后在15岁时成功化成人形，并且在命运的引导下，找到了羽的转世。两人终于相见，但是在短短一年后，却因为此方世界对化形的否定遭遇劫数。",
        "依靠着自身的能力战胜天劫，但也受重伤而沉睡。为了保护她的安全，羽将她带到了地底，并召集数位魔法师设下保护禁制。",
        "之后王国遭遇变故，通往地下的通道被关闭。历史成了传说，传说成为神话，人们只记得初代勇者曾有狐仙相助，却很少有什么故事流传下来了。",
    ];

    public static void Join()
    {
        var companion = ObjectPoolManager.Instance.playerPool.Get();
        companion.InitRandom();
        companion.m_name = companion.nameText.Text = Name;
        companion.preference = null;
        companion.playerType = PlayerType.原生;
        companion.Addlineage(SOManager.Instance.lineages[Lineage.CompanionId]);
        for (int i = 0; i < OpenGeneLocks; i++)
            companion.GetGeneLock();

        companion.story.Clear();
        companion.story.Add(new WorldStory { isBirth = true, datas = [.. Birth.Select(text => new StoryData(text))] });
        companion.gender = PlayerInfoManager.Instance.allGender[0];
        // Her look comes from her own story, told just now, and not from the one she was drawn with.
        companion.RefreshLook();

        UnitManager.Instance.AddPlayer(companion, Teams.Squad);
        // She joins after the world's start has set the squad going.
        companion.bt.IsEnabled = true;
        UnitEventCenter.Instance.Trigger(UnitEvent.OnSpawn, companion);
    }
}
