/*
 * Spends a native's points in one visit, telling each purchase in the life story and returning
 * them as a list. The base constructor has already moved the character's points into bp and sp,
 * and each step draws on what the one before left. Lineages come first because items and attribute
 * points are chosen by the lineage the character then has. PocketTheRest has to come last, since
 * it gives the unspent budget back.
 */
using BuyNode = UnitManager.BuyNode;

/// <summary>A native climbs its chain of lineages, then buys items, then attribute points.</summary>
internal sealed class NativeShopping(Player customer) : Shopping(customer)
{
    private const int LineageItemsConsidered = 101, GeneralItemsDrawn = 4, PointPrice = 100;

    /// <summary>Bought points go in two equal shares to the first two of a focus, and what remains to the third.</summary>
    private static readonly Dictionary<PointType, PointName[]> PointsRaised = new()
    {
        [PointType.物理] = [PointName.破坏因子, PointName.反射因子, PointName.体能因子],
        [PointType.魔法] = [PointName.能量因子, PointName.心神因子, PointName.体能因子],
        [PointType.生存] = [PointName.体能因子, PointName.破坏因子, PointName.能量因子],
    };

    private readonly List<BuyNode> bought = [];

    public List<BuyNode> Spend()
    {
        BuyLineages();
        BuyItems();
        BuyPoints();
        PocketTheRest();
        return bought;
    }

    /// <summary>
    /// Takes each weight off the roll until it falls below zero. With weights 30 and 50, a roll of
    /// 45 leaves 15 and then -35, so the second is drawn; a roll of 85 leaves 55 and then 5, so
    /// none is.
    /// </summary>
    private static Lineage? DrawSuccessor(Lineage lineage)
    {
        int roll = Dice.Game.Range(0, 100);
        foreach (var (successor, weight) in lineage.next.Zip(lineage.nextPoint))
            if ((roll -= weight) < 0)
                return successor;
        return null;
    }

    private void BuyLineages()
    {
        // Goes on as long as there is a wish that can be paid for, so one visit can climb several
        // steps.
        while (player.preference is { } wanted)
        {
            if (!TryPay(wanted.BP, wanted.SP))
            {
                SaveUpFor(wanted);
                return;
            }
            player.AddStoryNode(new StoryData($"兑换了{Marked(wanted.m_name)}血统，{wanted.introduce}", wanted));
            player.Addlineage(wanted);
            bought.Add(new BuyNode(player, wanted));

            if (wanted.next.Length == 0)
                player.preference = null;
            else if (DrawSuccessor(wanted) is { } successor)
                player.preference = successor;
            else
                return;
        }
    }

    /// <summary>Halfway to a lineage in either currency, a character puts half of everything aside.</summary>
    private void SaveUpFor(Lineage wanted)
    {
        // Gives up only if both currencies are short. For a price of 1000 BP and 4 SP, 500 BP is
        // enough even without any SP.
        if (bp < wanted.BP / 2 && sp < wanted.SP / 2)
            return;
        (bp, sp) = (bp / 2, sp / 2);
        // This half is out of reach for the rest of the visit; the half still in bp and sp goes on
        // to items and attribute points.
        player.GetPoint(bp, sp);
    }

    private void BuyItems()
    {
        var lineage = player.lineage;
        // Take comes before Where, so the limit counts owned items too. The filter runs just
        // before each offer and so sees what was bought a moment ago.
        foreach (var item in lineage.equipments.Take(LineageItemsConsidered).Where(item => !player.equipmentList.Contains(item)))
            Offer(item, (name, swap) => $"在酌情考虑之后，意识到{lineage.m_name}和{name}有着不错的搭配，便买了下来{swap}。");

        Offer(Draw(EquipmentType.武器), (name, swap) =>
            swap != "" ? $"不满足于当前的武器，因此挑选之后，用{name}{swap}。" : $"需要一件称手的武器，挑选之后，购买了{name}。");

        for (int i = 0; i < GeneralItemsDrawn; i++)
            Offer(Draw(EquipmentType.通用), (name, swap) => swap != "" ? $"购买了{name}{swap}。" : $"装备位还有空位，便购买了{name}来填充。");

        // Reads sp anew at each call, so every purchase narrows the next draw.
        Equipment? Draw(EquipmentType slot) => EquipmentManager.Instance.GetRanEquipment(sp, lineage.pointType, slot);
    }

    /// <param name="tell">Words the story from the item's name and the clause about what it replaced, if anything.</param>
    private void Offer(Equipment? item, Func<string, string, string> tell)
    {
        // TryPay must stay last: it deducts the price, and an item refused after that would still
        // have been paid for.
        if (item == null || !player.ContrastEquipment(item) || !TryPay(item.BP, item.SP))
            return;
        var replaced = player.AddEquipment(item);
        string swap = replaced == null ? "" : $",替换了原先的{Marked(replaced.m_name)}";
        player.AddStoryNode(new StoryData(tell(Marked(item.m_name), swap) + item.introduce, replaced, item));
        bought.Add(new BuyNode(player, item));
    }

    private void BuyPoints()
    {
        // The smaller of what the budget buys and what the gene lock allows. The allowance is
        // negative if more than the cap is owned, which the next check catches.
        int count = Math.Min(bp / PointPrice, PointAllowance());
        if (count <= 0)
            return;
        var focus = player.lineage.pointType;
        // Of 17 points, 17 / 2.3 gives shares of 7, 7 and 3, while the survival focus gives 4, 4
        // and 9. The third share is the remainder, so rounding loses no point.
        int share = focus == PointType.生存 ? count / 4 : (int)(count / 2.3);
        var raised = PointsRaised[focus].Zip([share, share, count - 2 * share]).ToList();
        var gains = new int[player.point.Length];
        foreach (var (name, amount) in raised)
            gains[(int)name] += amount;
        player.AddPoints(gains);

        string shares = string.Join('，', raised.Select(raise => $"{raise.First}{raise.Second}点"));
        player.AddStoryNode(new StoryData($"兑换了共计{count}点属性,其中{shares}。"));
        bought.Add(new BuyNode(player, count));
        // PointAllowance measures the next visit against this total, so it has to grow with every
        // sale.
        player.buyPoint += count;
        bp -= count * PointPrice;
    }

    /// <summary>The gene lock caps the points of a lifetime, and each visit sells fewer as the cap comes near.</summary>
    private int PointAllowance()
    {
        // With a cap of 120, an owner of none may buy 20, of 60 may buy 14 and of 100 may buy 9.
        // At 115 the rate would still give 9, but only 5 are left below the cap.
        int cap = player.geneLock.buyPointMax, owned = player.buyPoint;
        float rate = owned >= 0.8f * cap ? 0.08f : owned >= 0.5f * cap ? 0.12f : 0.17f;
        return Math.Min((int)(rate * cap), cap - owned);
    }
}
