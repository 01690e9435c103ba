/// <summary>
/// Read-only designer data, referred to by identity. The public fields of a record, in their order, are both what a
/// content file may set and what the save file holds, so anything else is a property.
/// </summary>
public abstract class AssetRecord
{
    /// <summary>The length of every array that is indexed by <see cref="PointName"/>.</summary>
    public const int PointCount = 5;

    /// <summary>Law and chaos, good and evil, reason and emotion.</summary>
    public const int DecisionAxes = 3;

    /// <summary>Stands for an absent record wherever one is referred to by number.</summary>
    public const int NoId = -1;

    /// <summary>The name under which content files refer to this record.</summary>
    public string AssetName { get; set; } = "";

    public override string ToString() => AssetName;
}
