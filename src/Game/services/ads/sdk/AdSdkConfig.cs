/// <summary>
/// Carries the two switches handed to IAdSdk.Init beside the app's id and name.
/// </summary>
public sealed record AdSdkConfig(bool Logs, bool UsesTextureView);
