namespace Worldferry.Engine;

/// <summary>Lends row objects to a <see cref="RecyclingList"/>.</summary>
public interface IRowSource
{
    Widget GetObject(int index);

    void ReturnObject(Widget row);
}
