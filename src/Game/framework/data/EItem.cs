/// <summary>An item and how many of it, written <c>(3,5)</c>.</summary>
public record struct EItem(int Id, int Num)
{
    public string Read(string text)
    {
        (Id, Num) = (TMath.ToInt32(TMath.Piece(text, 1)), TMath.ToInt32(TMath.Piece(text, 2)));
        return text;
    }

    public readonly string Save() => $"({Id},{Num})";

    public override readonly string ToString() => Save();
}
