/// <summary>Keeps its widget clear of notches and system bars.</summary>
public sealed class SafeAreaAdapter : Component
{
    private Widget? _rectTransform;
    /// <summary>
    /// Starts as the whole canvas, so a screen without insets counts as unchanged and its widget's
    /// region is left alone.
    /// </summary>
    private Rect _lastSafeArea = new(Vector2.Zero, Canvas.Extent);

    public void AdjustSafeAreaAdapt()
    {
        var safeArea = Stage.Current.Host.SafeArea;
        if (safeArea == _lastSafeArea)
            return;
        _lastSafeArea = safeArea;
        // Region is given as shares of the canvas: an inset of 100 on an extent of 2000 becomes
        // 0.05.
        _rectTransform?.Region = new Rect(safeArea.Min / Canvas.Extent, safeArea.Size / Canvas.Extent);
    }

    protected override void Created()
    {
        // Must come before the adjustment, which would otherwise record the area as handled
        // without applying it.
        _rectTransform = (Widget)Owner;
        AdjustSafeAreaAdapt();
    }
}
