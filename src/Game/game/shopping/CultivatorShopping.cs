/// <summary>A cultivator pays to leave the mortal realm, buys the aids of its level and turns the rest into progress.</summary>
internal sealed class CultivatorShopping(Player customer) : Shopping(customer)
{
    private const int InitiationBP = 1000, InitiationSP = 1;

    public void Spend()
    {
        if (player.immortal!.level == ImmortalLevvel.凡人)
        {
            // With 1200 BP and 1 SP, 200 BP and no SP remain for the steps below. Whoever cannot
            // pay gets everything back and buys nothing.
            if (!TryPay(InitiationBP, InitiationSP))
            {
                PocketTheRest();
                return;
            }
            player.TryUpgradeImmortal();
        }
        // Has to come before the progress below, which is given all of bp and sp that is left.
        BuyAids();

        int progress = player.AddImmortalProgressNormal(ImmortalAddType.奖励点, bp);
        progress += player.AddImmortalProgressNormal(ImmortalAddType.支线剧情, sp);
        if (progress > 0)
            player.AddStoryNode(new StoryData($"通过兑换天材地宝，丹药和修炼时间等方式，提升了共计{progress}点修为进度"));
    }

    private void BuyAids()
    {
        // The level is read once, as a position in the list of aids; a level beyond its end offers
        // nothing.
        foreach (var aid in SOManager.Instance.immortalBreakthroughs.ElementAtOrDefault((int)player.immortal!.level) ?? [])
        {
            // Ownership is tested first because TryPay takes the money as soon as it succeeds. An
            // aid that is too dear is skipped, and a cheaper one after it can still be bought.
            if (player.hadImmortalBreakthroughs.Contains(aid) || !TryPay(aid.BP, aid.SP))
                continue;
            player.AddImmortalBreakthrough(aid);
            player.AddStoryNode(new StoryData($"兑换了{Marked(aid.m_name)}修真类兑换，{aid.introduce}", aid));
        }
    }
}
