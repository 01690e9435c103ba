public enum GetUseFor
{
    /// <summary>Confirming only closes the window.</summary>
    一般获取,

    /// <summary>Confirming goes on with the story.</summary>
    小事件获取,
}
