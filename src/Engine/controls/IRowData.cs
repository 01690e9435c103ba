namespace Worldferry.Engine;

/// <summary>Fills the rows of a <see cref="RecyclingList"/>.</summary>
public interface IRowData
{
    void ProvideData(Widget row, int index);
}
