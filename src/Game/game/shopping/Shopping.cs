/// <summary>One character's visit to the shop. It takes all its points along as a budget.</summary>
internal abstract class Shopping
{
    protected readonly Player player;
    protected int bp, sp;

    protected Shopping(Player customer)
    {
        (player, bp, sp) = (customer, customer.BP, customer.SP);
        (player.BP, player.SP) = (0, 0);
    }

    protected static string Marked(string name) => $"<color=#ff8888>{name}</color>";

    protected bool TryPay(int BP, int SP)
    {
        if (bp < BP || sp < SP)
            return false;
        (bp, sp) = (bp - BP, sp - SP);
        return true;
    }

    protected void PocketTheRest() => player.GetPoint(bp, sp);
}
