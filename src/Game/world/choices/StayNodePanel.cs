/// <summary>An early station component that holds and does nothing; stations use <see cref="ResidentNodePanel"/>.</summary>
public sealed class StayNodePanel : Component;
