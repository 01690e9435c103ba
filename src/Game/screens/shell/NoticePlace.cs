/// <summary>Where on the screen a notice shows.</summary>
public enum NoticePlace
{
    UnderHeading,

    /// <summary>Above the gold action at the bottom, for a window whose top row holds what the notice speaks of.</summary>
    OverMainAction,
}
