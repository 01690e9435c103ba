/// <summary>The cultivation sheet: how far a cultivator has come, and how the next breakthrough stands.</summary>
public sealed partial class ImmortalInfoPanel() : BaseWindow(WindowType.Pop)
{
    /// <summary>
    /// Null until SetInfo runs. ShowBonuses and ShowBreakthroughs read this field rather than take
    /// a parameter, so SetInfo has to assign it before it calls them.
    /// </summary>
    public Player player = null!;

    /// <summary>
    /// Needs a player with both immortal and immortalGongFa set, as the null-forgiving marks check
    /// nothing at run time.
    /// </summary>
    public void SetInfo(Player _player)
    {
        player = _player;
        var stage = player.immortal!;
        levelImage.Show(stage.sprite);
        (levelText.Text, introduce.Text) = (stage.m_name, stage.introduce);
        // The chance is printed as it is, not multiplied by 100. The format keeps one decimal and
        // no leading zero, so 45.26 reads "45.3%" and 0.5 reads ".5%".
        breakText.Text = $"{player.BreakthroughChance:.0}%";
        imageNode.Init(player);
        progressImage.Show(player.progress, stage.progressMax);
        (progressText.Text, progressMaxText.Text) = ($"{player.progress}", $"{stage.progressMax}");
        gongfaInfoNode.SetData(player);
        typeInfoNode.SetData(player);
        ShowBonuses();

        var (method, level) = (player.immortalGongFa!, (int)stage.level);
        // A stage with a negative level has no entry in SkillsByLevel, and indexing with it would
        // throw, so the shelf is given an empty list. Otherwise the method's own skills of this
        // level come first, then those of its type.
        skillNodes.Show(level < 0 ? [] : method.SkillsByLevel[level].Concat(method.m_type.SkillsByLevel[level]));
        ShowBreakthroughs();
    }

    public override void OnClose() => skillNodes.Clear();

    private void ShowBonuses()
    {
        // The increase is a fraction, made into a percentage here and cut off rather than rounded:
        // 0.257 shows as 25%.
        speedText.Text = $"基础修炼速度：{player.immortal!.progressSpeed}"
            + $"\n修炼增速：{player.immortalIncrease:G7}"
            + $"\n修炼增速百分比:{(int)(player.immortalIncreasePoint * 100)}%";
        // Each "%" at the start of a piece closes the number on the line before it. These values
        // are not scaled by 100, unlike the speed percentage above, and the two flat chances each
        // include what failures have added.
        addText.Text = $"小境界突破概率提升：{player.immortalProbabilityAdd + player.immortalProbabilityFailAdd:G7}"
            + $"%\n小境界突破概率提升百分比：{player.immortalProbabilityAddPoint:G7}"
            + $"%\n大境界突破概率提升：{player.immortalSupperProbabilityAdd + player.immortalSupperProbabilityFailAdd:G7}"
            + $"%\n大境界突破概率提升百分比：{player.immortalSupperProbabilityAddPoint:G7}%";
    }

    private void ShowBreakthroughs()
    {
        // The panel can be filled more than once, and without this the nodes of the last call
        // would stay above the new ones.
        breakthroughTrans.DestroyChildren();
        foreach (var bought in player.hadImmortalBreakthroughs)
        {
            var node = new ImmortalBreakthroughNode();
            node.Init(bought);
            breakthroughTrans.Add(node);
        }
        // Has to follow the loop, because it goes by the number of nodes just added.
        noBreakthrough.Active = breakthroughTrans.Children.Count == 0;
    }
}
