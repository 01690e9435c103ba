/// <summary>The beginnings of an overview window. It has no window id, so nothing opens it.</summary>
public sealed class DashboardPanel : BaseWindow
{
    protected override Widget Build() => new Sheet("总览");
}
