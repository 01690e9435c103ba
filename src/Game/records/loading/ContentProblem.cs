/// <param name="Record">The asset name, or empty when the problem belongs to no one record.</param>
/// <param name="IsMedia">Whether all that is wrong is a picture or a piece of music that is missing or left over.</param>
public sealed record ContentProblem(Place Place, string Record, string Message, bool IsMedia = false)
{
    public override string ToString() => Record == "" ? $"{Place}: {Message}" : $"{Place}: {Record}: {Message}";
}
