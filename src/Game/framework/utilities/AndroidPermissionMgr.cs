/// <summary>Asks for each permission of a list in turn, again and again until it is granted.</summary>
public static class AndroidPermissionMgr
{
    public static readonly List<string> permissionList = [];
    /// <summary>
    /// The position in permissionList of the permission being asked for; it only moves forward
    /// until Forget resets it.
    /// </summary>
    public static int index;

    /// <summary>
    /// Fill permissionList before calling this, because an empty list ends the check at once.
    /// </summary>
    public static void StartCheckPermission(float time)
    {
        if (permissionList.Count == 0)
            return;
        Stage.Current.AtExit(Forget);
        Get(permissionList[index], time);
    }

    public static void Get(string permission, float time)
    {
        var host = Stage.Current.Host;
        // Skips what is already granted: with the first two of three granted, the third is
        // requested. Returns once the last is granted.
        while (host.HasPermission(permission))
        {
            if (index >= permissionList.Count - 1)
                return;
            permission = permissionList[++index];
        }
        host.RequestPermission(permission);
        // Looks again after the wait, and asks again if the answer was no or has not come.
        GameManager.Instance.Run(Check(permission, time));
    }

    public static IEnumerator<Wait> Check(string permission, float time)
    {
        yield return Wait.Seconds(time);
        Get(permission, time);
    }

    private static void Forget()
    {
        permissionList.Clear();
        index = 0;
    }
}
