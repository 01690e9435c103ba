/// <summary>C# cannot set properties in an initialiser that also lists children; these set them afterwards.</summary>
public static class Layouts
{
    public static T With<T>(this T widget, Action<T> set) where T : Widget
    {
        set(widget);
        return widget;
    }

    public static T At<T>(this T widget, Anchor anchor, Edges margin = default) where T : Widget
    {
        (widget.Anchor, widget.Margin) = (anchor, margin);
        return widget;
    }

    public static T Growing<T>(this T widget, float share = 1) where T : Widget
    {
        widget.Grow = share;
        return widget;
    }

    public static T Sized<T>(this T widget, float? width = null, float? height = null) where T : Widget
    {
        (widget.Width, widget.Height) = (width, height);
        return widget;
    }

    public static T Skinned<T>(this T widget, Skin? skin, Edges padding = default) where T : Widget
    {
        (widget.Skin, widget.Padding) = (skin, padding);
        return widget;
    }

    public static T Hidden<T>(this T widget) where T : Widget
    {
        widget.Active = false;
        return widget;
    }

    /// <summary>Makes a click on the widget open a window that no code opens.</summary>
    public static T Opening<T>(this T widget, EWindowId window) where T : Widget
    {
        widget.Attach(new UIQuickSwitch { openWindow = [window] });
        return widget;
    }
}
