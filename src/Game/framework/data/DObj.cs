using System.Diagnostics.CodeAnalysis;
using System.Xml;

/// <summary>Base of a record in an XML table. As a condition it is true when it is present.</summary>
public abstract class DObj<TKey>
{
    public abstract TKey GetKey();

    public abstract void Read(XmlElement element);

    public static bool operator !([NotNullWhen(false)] DObj<TKey>? record) => record is null;

    public static implicit operator bool([NotNullWhen(true)] DObj<TKey>? record) => record is not null;
}
