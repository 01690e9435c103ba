namespace Worldferry.Engine;

public enum EffectTone { main, core, deep }

/// <summary>The three colours of an effect: its body, its bright heart and its shade.</summary>
public sealed class EffectPalette
{
    public Color main = Color.White;
    public Color core = Color.White;
    public Color deep = Color.Black;

    internal Color this[EffectTone tone] => tone switch { EffectTone.core => core, EffectTone.deep => deep, _ => main };
}
