using TalentTree;

/// <summary>The unlocked talents. They are not saved, and so last only until the game is closed.</summary>
public sealed class TalentTreeData : SingletonR<TalentTreeData>
{
    private List<int>? _unlockNodes;

    private TalentTreeData()
    {
    }

    public List<int> UnlockNodes => _unlockNodes ??= [];

    public static void Unlock(int hashCode)
    {
        if (!CheckUnlock(hashCode))
            Instance.UnlockNodes.Add(hashCode);
    }

    public static bool CheckUnlock(TalentNode node) => CheckUnlock(node.UID);

    public static bool CheckUnlock(int hashCode) => Instance.UnlockNodes.Contains(hashCode);

    public static bool CheckUnlock(string talentName) => CheckUnlock(TalentNode.UidOf(talentName));
}
