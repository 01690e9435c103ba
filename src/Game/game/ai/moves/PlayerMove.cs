/// <summary>
/// A Wander that ends after 3 seconds at the latest.
/// </summary>
public sealed class PlayerMove() : Wander(3);
