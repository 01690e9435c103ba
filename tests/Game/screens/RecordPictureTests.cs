/// <summary>Every icon, portrait and popup shows the picture of what it names.</summary>
public sealed class RecordPictureTests : IDisposable
{
    private readonly Driver driver = Fixture.Start().StartGame();
    /// <summary>
    /// Three different pictures, so an icon that reads the wrong record shows up as a mismatch.
    /// </summary>
    private readonly Sprite dot = Art.Get("dot"), home = Art.Get("grounds/home"), arena = Art.Get("grounds/arena");

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AnIconShowsThePictureOfItsRecord()
    {
        var hero = UnitManager.Instance.players[0];
        // All six portraits are the same dot, so the result doesn't depend on which of them the
        // hero is given.
        var school = new ImmortalType { m_name = "剑修", sprite = arena, playerImage = [.. Enumerable.Repeat(dot, 6)] };
        hero.TryCultivateTo("炼气", new ImmortalGongFa { m_name = "剑诀", sprite = home, m_type = school, upgradePoint = [0, 0, 0, 0, 0] });
        // Assigned after TryCultivateTo, so the realm that the sheet reads is this one, whatever
        // the call before it stored.
        hero.immortal = new Immortal { m_name = "炼气", sprite = dot, level = ImmortalLevvel.炼气, progressMax = 1 };

        var (geneLock, aid, method, cultivator, type, lineage, skill) = (new GeneLockNode(), new ImmortalBreakthroughNode(),
            new ImmortalGongfaInfoNode(), new ImmortalNode(), new ImmortalTypeInfoNode(), new LineageNode(), new SkillNode());
        geneLock.Init(new GeneLock { sprite = home });
        aid.Init(new ImmortalBreakthrough { sprite = arena });
        method.Init(hero.immortalGongFa!);
        cultivator.Init(hero);
        type.SetData(hero);
        lineage.Init(new Lineage { sprite = arena });
        skill.Init(new Skill { sprite = home });
        // The cultivator's icon is expected to take the method's picture (home) and not the
        // realm's (dot), while the type's icon takes the school's (arena).
        Assert.Equal([home, arena, home, home, arena, arena, home], new[] { geneLock.geneLockImage, aid.image, method.image,
            cultivator.image, type.image, lineage.lineageImage, skill.skillImage }.Select(icon => icon.Sprite));

        // The cultivation sheet: the realm's seal beside the cultivator's portrait.
        UIManager.Open<ImmortalInfoPanel>(panel => panel.SetInfo(hero));
        var sheet = driver.Window<ImmortalInfoPanel>();
        Assert.Equal((dot, hero.GetSprite()), (sheet.levelImage.Sprite, sheet.imageNode.playerImage.Sprite));

        // A popup heads its page with the record's picture.
        SkillInfoPanel.Open(new Skill { sprite = arena });
        Assert.Same(arena, driver.Window<SkillInfoPanel>().image.Sprite);
    }

    [Fact]
    public void ACharactersRowCardAndExileShowItsPortrait()
    {
        var (hero, second) = (UnitManager.Instance.players[0], UnitManager.Instance.players[1]);
        // Different lineage portraits keep the first two characters apart, and the five zeros per
        // array give them no bonuses.
        hero.lineage = new Lineage { playerImage = home, point = [0, 0, 0, 0, 0], pointPercentage = [0, 0, 0, 0, 0] };
        second.lineage = new Lineage { playerImage = arena, point = [0, 0, 0, 0, 0], pointPercentage = [0, 0, 0, 0, 0] };
        driver.Click("队伍");
        var roster = driver.Window<PlayerInfoPanel>();
        Assert.Equal([hero.GetSprite(), second.GetSprite()], roster.nodes[..2].Select(row => row.imageNode.playerImage.Sprite));
        // Without this check, two equal portraits would let the comparison of rows pass even if
        // the rows were swapped.
        Assert.NotEqual(hero.GetSprite(), second.GetSprite());

        driver.Click("放逐", roster.nodes[1].Root);
        // The last portrait under the window's root is taken as the one in the exile question. The
        // squad has five members, so the last row belongs to someone else and can't stand in for
        // it.
        Assert.Same(second.GetSprite(), driver.Views<PlayerImageNode>(roster.Root)[^1].playerImage.Sprite);
        driver.Click("留下");
        // The question has to be answered before the roster is closed, and the roster closed
        // before the recruit window is opened from the main screen.
        driver.Click(CloseButton.Id);

        var candidate = UnitManager.Instance.unSelectedPlayers[0];
        // The lineage is set before the window opens, because the card takes its portrait when it
        // is filled.
        candidate.lineage = second.lineage;
        driver.Click("招募");
        Assert.Same(candidate.GetSprite(), driver.Window<NewPlayerInfoPanel>().unselect[0].imageNode.playerImage.Sprite);
    }
}
