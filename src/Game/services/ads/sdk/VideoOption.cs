/// <summary>
/// Holds the playback choices that an IAdOptionSource makes and an AdUnit carries.
/// </summary>
public sealed record VideoOption(bool Muted, bool UsesExpress2 = false);
