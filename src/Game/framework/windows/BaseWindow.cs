namespace Morvik;

/// <summary>Base of every window. Windows open, close and find one another only through <see cref="UIManager"/>.</summary>
public abstract class BaseWindow(WindowType type = WindowType.Window, WindowCloseType closeType = WindowCloseType.Destroy) : View
{
    public readonly WindowType windowType = type;
    public readonly WindowCloseType windowCloseType = closeType;

    /// <summary>Where a notice shows while this window is in front.</summary>
    public virtual NoticePlace NoticePlace => NoticePlace.UnderHeading;

    /// <summary>At every opening, after the window has been activated and before the opener fills it.</summary>
    public virtual void OnOpen()
    {
    }

    /// <summary>First thing at every closing.</summary>
    public virtual void OnClose()
    {
    }

    /// <summary>Before a window that is kept for reuse is deactivated.</summary>
    public virtual void OnHide()
    {
    }

    public void OpenWindow()
    {
        Active = true;
        OnOpen();
    }

    public void CloseWindow()
    {
        OnClose();
        if (windowCloseType == WindowCloseType.Destroy)
        {
            Root.Destroy();
            return;
        }
        OnHide();
        // The next opening shows other rows, and shows them from the first.
        foreach (var list in Root.Tree().OfType<ScrollView>().Where(list => list.Offset != Vector2.Zero))
            list.Offset = Vector2.Zero;
        Active = false;
    }

    /// <summary>Closes this window through the manager.</summary>
    protected void Close() => UIManager.Instance.CloseWindow(UIManager.IdOf(GetType()));
}
