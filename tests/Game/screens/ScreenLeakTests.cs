public sealed class ScreenLeakTests
{
    [Fact]
    public void AHundredRoundsOfEveryScreenLeaveAsManyObjectsAsOne()
    {
        using var content = new FixtureCopy().Write("talents.yaml", "根: {}\n叶: { parent: 根, position: [0, 400] }");
        using var driver = Fixture.Start(content: content.Folder).StartGame();
        var hero = UnitManager.Instance.players[0];
        hero.TryCultivateTo("炼气", Fixture.Get<ImmortalGongFa>("剑诀"));
        hero.AddImmortalBreakthrough(Fixture.Get<ImmortalBreakthrough>("蒲团"));

        int afterFirst = Round();
        for (int round = 1; round < 100; round++)
            Assert.Equal(afterFirst, Round());

        int Round()
        {
            foreach (var id in Enum.GetValues<EWindowId>().Where(id => (int)id is >= 200 and <= 280 or 420 or 440 or >= 500))
                UIManager.Instance.OpenWindow(id);
            PlayerIntroducePanel.Open(hero);
            var sheet = driver.Window<PlayerIntroducePanel>();
            sheet.OpenStoryPanel();
            sheet.OpenSkillListPanel();
            sheet.OpenAttributePanel();
            sheet.immortalNode.Open();
            foreach (var category in Enum.GetValues<IllustratedSelect>().Where(category => Catalogue.Count(category) > 0))
            {
                IllustratedPanel.Pick(category, _ => { });
                Catalogue.At(category, Math.Min(1, Catalogue.Count(category) - 1)).OpenPopup();
            }
            driver.Step(4);
            foreach (var id in Enum.GetValues<EWindowId>())
                UIManager.Instance.CloseWindow(id);
            return driver.Stage.LiveObjects;
        }
    }
}
