namespace Worldferry.Tools;

public sealed partial class AutoPlayer
{
    private const int MostStepsBack = 200;

    /// <summary>The controls that lead out of whatever is on screen.</summary>
    private static readonly string[] WaysOut = ["options", "跳过，不领奖励", "返回", "结束战斗", CloseButton.Id];

    /// <summary>Gets from any state to the bare main menu, playing out a world if one is running.</summary>
    public void ReturnToMainMenu()
    {
        for (int i = 0; i < MostStepsBack; i++)
        {
            // Lets a black card or a video that is still on its way arrive.
            driver.Wait(1.5f);
            if (WaysOut.Any(way => driver.TryClick(way)) || TryDismissMenu())
                continue;
            if (IsReacting || driver.IsOpen(EWindowId.WorldEndPanel))
                Answer();
            else if (driver.IsOpen(EWindowId.MainWorldPanel))
                PlayOutFromAnywhere();
            else if (driver.TryClick("出发") && driver.TryClick(CloseButton.Id))
                return;
        }
        throw new StallException("there is no way back to the main menu");
    }

    private bool TryDismissMenu() => driver.IsOpen(EWindowId.PlayerIntroducePanel) && driver.TryClick("mask");

    // One answer at a time: any window that it closes may uncover another that was left open.
    private void PlayOutFromAnywhere()
    {
        if (UnitManager.Instance.isFight)
            SitOutFight();
        else if (Enum.GetValues<EWindowId>().Where(driver.IsOpen).All(IsPartOfTheStory))
            PlayOut([]);
        else
            Answer();
    }

    private static bool IsPartOfTheStory(EWindowId id) =>
        id is EWindowId.MainWorldPanel or EWindowId.EventLocationSelectPanel or EWindowId.EventSelectPanel
        || Confirmations.Any(confirmation => confirmation.Window == id);
}
