using TalentTree;

/// <summary>One talent on screen. A click tries to unlock it.</summary>
public sealed partial class UITalentNode : View
{
    private TalentNode _node = null!;

    /// <summary>Nothing earns talent points, so only a talent priced at this or less can be unlocked.</summary>
    public static float playerPoint => -1;

    public void SetData(TalentNode node)
    {
        _node = node;
        mTitle.Text = node.title;
        mDesc.Text = node.desc.Length > 0 ? node.desc : "无描述";
        mLogo.Sprite = node.logo;
        ShowUnlocked(TalentTreeData.CheckUnlock(node));
        mButton.OnClick = OnButtonClick;
    }

    public void OnButtonClick()
    {
        bool unlocks = _node.price <= playerPoint && (_node.ParentNode is not { } parent || TalentTreeData.CheckUnlock(parent));
        if (unlocks)
        {
            TalentTreeData.Unlock(_node.UID);
            ShowUnlocked(true);
        }
        Log.Info(_node.title + (unlocks ? " 解锁成功" : " 解锁失败"));
    }

    private void ShowUnlocked(bool isUnlocked)
    {
        mToggle.IsOn = isUnlocked;
        mLight.Scale = isUnlocked ? Vector2.One : Vector2.Zero;
        mLogo.Tint = isUnlocked ? Color.White : LockedTint;
    }
}
