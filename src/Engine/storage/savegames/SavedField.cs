using System.Reflection;
using System.Text;

namespace Worldferry.Engine;

/// <summary>One member of a saved object. Its label is the quoted name and the colon.</summary>
internal sealed record SavedField(string Name, FieldInfo Info)
{
    public byte[] Label { get; } = Encoding.UTF8.GetBytes($"\"{Name}\":");
    public SavedType Type { get; } = SavedType.Of(Info.FieldType);
}
