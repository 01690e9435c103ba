/*
 * Opens each category of the catalogue by clicks, pictures its page and one entry's popup, and
 * then has AuditEveryPopup check the popups of all its entries without pictures. The talent tree
 * follows, once the catalogue is closed again.
 */
namespace Worldferry.Tools;

public sealed partial class Tour
{
    private static readonly (IllustratedSelect Category, EWindowId Popup)[] CataloguePopups =
    [
        (IllustratedSelect.血统, EWindowId.LineageInfoPanel),
        (IllustratedSelect.修真功法, EWindowId.ImmortalGongfaInfoPanel),
        (IllustratedSelect.修真突破, EWindowId.ImmortalBreakthroughInfoNodePanel),
        (IllustratedSelect.装备, EWindowId.EquipmentInfoPanel),
        (IllustratedSelect.技能, EWindowId.SkillInfoPanel),
        (IllustratedSelect.敌人, EWindowId.EnemyInfoPanel),
        (IllustratedSelect.基因锁, EWindowId.GeneLockPanel),
    ];

    private void CatalogueAndTalents()
    {
        using var driver = new Driver().StartGame();
        driver.Click("图鉴");
        Shot(driver, EWindowId.IllustratedSelectPanel);
        foreach (var (category, popup) in CataloguePopups)
        {
            driver.Click($"{category}");
            // The categories share one panel, so all but the first add their number to the
            // picture's name.
            Shot(driver, EWindowId.IllustratedPanel, category == IllustratedSelect.血统 ? null : $"{(int)category}");
            driver.Click(driver.Views<IllustratedNode>()[1]);
            Shot(driver, popup);
            AuditEveryPopup(driver, category, popup);
            // The first click closes the popup and the second the category's page, which leads
            // back to the choice of categories for the next round.
            driver.Click(CloseButton.Id);
            driver.Click(CloseButton.Id);
        }
        driver.Click(CloseButton.Id);

        driver.Click("天赋");
        driver.Wait(1);
        driver.Click("渡者之誓");
        driver.Click("踏浪");
        Shot(driver, EWindowId.TalentTreePanel);
        driver.Click(CloseButton.Id);
    }

    /// <summary>The longest name and the longest text are somewhere among them.</summary>
    private void AuditEveryPopup(Driver driver, IllustratedSelect category, EWindowId popup)
    {
        for (int row = 0; row < Catalogue.Count(category); row++)
        {
            var entry = Catalogue.At(category, row);
            // Opened from the data and not by a click, so entries scrolled out of view are checked
            // too.
            entry.OpenPopup();
            var problems = LayoutAudit.Inspect(driver, UIManager.Instance.GetWindow(popup)!.Root);
            Problems.AddRange(problems.Select(problem => $"{popup} of {entry.Name}: {problem}"));
        }
    }
}
