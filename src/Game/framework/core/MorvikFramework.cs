namespace Morvik;

/// <summary>The framework's root: its object, with everything beneath it, survives scene changes.</summary>
public sealed class MorvikFramework : Singleton<MorvikFramework>
{
    protected override void Started() => Owner.IsPersistent = true;
}
