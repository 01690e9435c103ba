namespace Worldferry.Engine;

/// <summary>A switch without a look. It reports every change, also one made by code.</summary>
public abstract class ToggleBase(bool isOn, Action<bool>? onChange) : Widget
{
    /// <summary>Toggles that share a list switch each other off, and a click never switches one of them off.</summary>
    public IReadOnlyList<ToggleBase>? Group { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var other in value ? Group ?? [] : [])
                other.IsOn = other == this;
            onChange?.Invoke(value);
        }
    } = isOn;

    public override bool IsClickable => true;

    protected internal override void Clicked() => IsOn = Group != null || !IsOn;
}
