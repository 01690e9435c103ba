/*
 * Drives the simulated battle window from an empty state, through a refused start, to two filled
 * sides, a fight and its result windows. The clicks run in a fixed order within one game, since
 * each picture shows what the earlier ones left behind. Pick makes the choices that are found by
 * row number.
 */
namespace Worldferry.Tools;

public sealed partial class Tour
{
    private void Simulator()
    {
        using var driver = new Driver().StartGame();
        driver.Click("模拟战");
        Shot(driver, EWindowId.SimulationBattlePanel, "empty");
        driver.Click("开始战斗");
        driver.Wait(0.5f);
        Shot(driver, EWindowId.SimulationBattlePanel, "refused");
        driver.Wait(1);
        var sides = driver.Window<SimulationBattlePanel>().teams;

        driver.Click("＋轮回者", sides[0].Root);
        Pick(driver, "更换血统", row: 4);
        Pick(driver, "更换基因锁", row: 2);
        Pick(driver, "选择4", row: 7);
        Shot(driver, EWindowId.SimulationBattlePanel, "native");
        driver.Click("加入队伍");
        driver.Click("＋轮回者", sides[0].Root);
        driver.Click("修真");
        Shot(driver, EWindowId.SimulationBattlePanel, "cultivator");
        driver.Click("加入队伍");

        foreach (var (side, row) in new[] { (0, 1), (1, 2), (1, 4), (1, 5) })
        {
            Pick(driver, "＋敌人", row, sides[side].Root);
            driver.Click("＋", sides[side].nodes[^1].Root);
        }
        // Taken without a variant, so that its name equals the window id, which Walk's closing
        // check looks for.
        Shot(driver, EWindowId.SimulationBattlePanel);

        driver.Click("开始战斗");
        driver.Wait(1);
        Shot(driver, EWindowId.EndSimulationPanel);
        driver.Click("结束战斗");
        Shot(driver, EWindowId.SimulationFightDataPanel);
        driver.Click("返回");
        driver.Click(CloseButton.Id);
    }

    /// <summary>
    /// Exactly one node in view may carry the row as its id, or Single throws.
    /// </summary>
    private static void Pick(Driver driver, string button, int row, Widget? within = null)
    {
        driver.Click(button, within);
        driver.Click(driver.Views<IllustratedNode>().Single(node => node.id == row));
    }
}
