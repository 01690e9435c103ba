public enum NormalDialogUseFor
{
    /// <summary>The text of a step that fired.</summary>
    无,

    /// <summary>The opening of an event, which the squad's reactions may follow.</summary>
    大事件后讨论,

    /// <summary>The text of a step that did not fire.</summary>
    小事件不执行,
}
