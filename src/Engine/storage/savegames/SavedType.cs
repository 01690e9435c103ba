/*
 * Works out from a runtime type how its values are saved, and caches the answer. Of is the way in:
 * it returns the same SavedType for a type each time, with its kind already settled by the
 * constructor. Item and Fields are filled in when first read, and they lead back to Of for the
 * types found inside.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Worldferry.Engine;

/// <summary>How the values of one type are saved, worked out once.</summary>
internal sealed class SavedType
{
    private static readonly ConcurrentDictionary<Type, SavedType> Known = new();

    private readonly bool hasConstructor;

    private SavedType(Type type)
    {
        Type = type;
        // The order matters: string would otherwise end up as a Record, and primitives without a
        // kind, such as double, must be refused before that last case.
        Kind = type == typeof(int) ? SavedKind.Int
            : type == typeof(float) ? SavedKind.Float
            : type == typeof(bool) ? SavedKind.Bool
            : type == typeof(string) ? SavedKind.Text
            : type == typeof(Vector2) ? SavedKind.Vector
            : type == typeof(Sprite) || type == typeof(Template) ? SavedKind.Asset
            : type.IsEnum ? SavedKind.Enum
            : type.IsArray ? SavedKind.Array
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? SavedKind.List
            : type.IsPrimitive ? throw new NotSupportedException($"A {type.Name} cannot be saved.")
            : SavedKind.Record;
        IsValue = type.IsValueType;
        // GetConstructor finds public constructors only, while a struct can be created without
        // one.
        hasConstructor = IsValue || type.GetConstructor(Type.EmptyTypes) != null;
    }

    public Type Type { get; }
    public SavedKind Kind { get; }
    public bool IsValue { get; }

    // Found on first use, because types contain each other in cycles.
    public SavedType Item => field ??= Of(Type.GetElementType() ?? Type.GenericTypeArguments[0]);
    public SavedField[] Fields => field ??= [.. FindFields()];

    public static SavedType Of(Type type) => Known.GetOrAdd(type, static type => new SavedType(type));

    /// <summary>
    /// Without a usable constructor the object comes back zeroed, and no field initializers have
    /// run.
    /// </summary>
    public object Create() => hasConstructor ? Activator.CreateInstance(Type)! : RuntimeHelpers.GetUninitializedObject(Type);

    private IEnumerable<SavedField> FindFields()
    {
        // The engine's vectors and colours are saved as x, y and r, g, b, a.
        bool isEngineValue = Type == typeof(Vector2) || Type == typeof(Color);
        var wanted = BindingFlags.Instance | BindingFlags.DeclaredOnly | BindingFlags.Public;
        if (isEngineValue)
            wanted |= BindingFlags.NonPublic;
        // DeclaredOnly keeps inherited fields from turning up twice on the way up the base types.
        // Sorting by token fixes an order that GetFields does not promise.
        for (var level = Type; level != null; level = level.BaseType)
            foreach (var info in level.GetFields(wanted).OrderBy(info => info.MetadataToken))
                yield return new SavedField(isEngineValue ? info.Name.TrimStart('<')[..1].ToLowerInvariant() : info.Name, info);
    }
}
