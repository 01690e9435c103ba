namespace Worldferry.Engine;

/// <summary>A value from 0 to 1 set by pointing along the widget's inside. Only the player's changes are reported.</summary>
public abstract class SliderBase(Action? onChange) : Widget
{
    public float Value { get; set => field = Math.Clamp(value, 0, 1); }

    public override bool IsClickable => true;

    protected internal override bool Grabs => true;

    protected internal override void Dragged(Pointer pointer)
    {
        var track = Area.Inset(Padding);
        float before = Value;
        Value = (FromCanvas(pointer.Position).X - track.X) / track.Width;
        if (Value != before)
            onChange?.Invoke();
    }
}
