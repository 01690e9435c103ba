/*
 * Turns the open windows into the next click. Answer tests them in a fixed order, from squad chat
 * through confirmations and choices to trade, and travels only if none of these is open. It acts
 * on the first match alone. PlayOut takes true as progress and, on false, steps the game and tries
 * again until its patience runs out.
 */
namespace Worldferry.Tools;

public sealed partial class AutoPlayer
{
    /// <summary>The windows that only want to be confirmed, the topmost first.</summary>
    private static readonly (EWindowId Window, string Button)[] Confirmations =
    [
        (EWindowId.PlayerDialogEventPanel, "继续"),
        (EWindowId.NormalDialogPanel, nameof(NormalDialogPanel)),
        (EWindowId.WorldEndPanel, "回到渡船"),
        (EWindowId.FightDataPanel, "继续"),
        (EWindowId.GetItemPanel, "继续"),
        (EWindowId.GetPointPanel, "继续"),
        (EWindowId.NewMapPanel, "继续"),
        (EWindowId.ReadyFightPanel, "开战"),
        (EWindowId.MapEnterPanel, "进入"),
        (EWindowId.MapMovePanel, "前往"),
    ];

    private bool IsReacting => driver.IsOpen(EWindowId.PlayerDialogEventPanel);

    /// <summary>Acts on what is on screen. Returns false when there is nothing to do but wait.</summary>
    private bool Answer()
    {
        // Must come before the confirmations, which list this window too and would click it away
        // without recording the chat.
        if (IsReacting)
            return HearOut();
        // The button is sought inside its own window, since several share the same label. A failed
        // click returns false rather than trying the next window.
        foreach (var (window, button) in Confirmations)
            if (driver.IsOpen(window))
                return driver.TryClick(button, UIManager.Instance.GetWindow(window)!.Root);
        if (driver.IsOpen(EWindowId.EventLocationSelectPanel))
            return SplitUp();
        if (driver.IsOpen(EWindowId.EventSelectPanel))
            return driver.TryClick(AnyOf(driver.Views<EventSelectNode>()).Root) && driver.TryClick("就这么办");
        if (driver.IsOpen(EWindowId.ResidentNodePanel))
            return Trade();
        return WorldManager.Instance.AwaitsChoice && Travel();
    }

    /// <summary>Lets every member of the squad speak before going on, and remembers what was said.</summary>
    private bool HearOut()
    {
        var panel = driver.Window<PlayerDialogEventPanel>();
        var lines = driver.Views<PlayerDialogNode>(panel.Root).ConvertAll(node => node.Remark);
        // Waits until there are at least as many lines as squad members. They are stored only
        // after the click succeeds, so a retry doesn't record the same chat twice.
        if (lines.Count < Squad.Count || !driver.TryClick("继续", panel.Root))
            return false;
        Heard.Add(lines);
        return true;
    }

    private bool SplitUp()
    {
        // Makes 0 to 3 random clicks; one that fails is simply skipped.
        for (int moves = whim.Next(4); moves > 0; moves--)
            driver.TryClick(AnyOf(driver.Views<heroEventLocationNode>()).Root);
        return driver.TryClick("分头行动");
    }

    private bool Trade()
    {
        var affordable = driver.Views<ResidentNode>()
            .FindAll(node => WorldRules.Affords(node.resident, WorldManager.Instance.Counts) == true);
        // Stays empty unless the squad is hurt, and the choice then falls to anything affordable.
        var rests = affordable.FindAll(node => IsHurt && node.resident.events.Exists(step => step.RestLevel > 0));
        // The empty case comes first because AnyOf would throw on an empty list.
        return affordable.Count == 0
            ? driver.TryClick(CloseButton.Id, driver.Window<ResidentNodePanel>().Root)
            : driver.TryClick(AnyOf(rests.Count > 0 ? rests : affordable).Root) && driver.TryClick("成交");
    }
}
