/// <summary>
/// A Wander that ends after 4 seconds at the latest.
/// </summary>
public sealed class EnemyMove() : Wander(4);
