/// <summary>
/// Identifies a player by id alone; equal ids make equal users.
/// </summary>
public sealed record AccountUser(string ObjectId);
