using System.Collections;
using System.Reflection;

namespace Lanemarch.Engine;

/// <summary>
/// Gives copied components their originals' values. Values, texts and assets carry over; references into the copied
/// subtree point at the copies; arrays, lists, wired listeners and <see cref="ICopiedWithOwner"/> records are copied.
/// Any other field (delegates, maps, routines, tweens) stays as a new component has it.
/// </summary>
internal static class FieldCopier
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>The copy of each object and component of the subtree that is being copied.</summary>
    public static Dictionary<object, object> Copies { get; } = new(ReferenceEqualityComparer.Instance);

    public static void FillCopies()
    {
        try
        {
            foreach (var (original, copy) in Copies)
            {
                if (original is Component)
                    CopyFields(original, copy);
            }
        }
        finally
        {
            Copies.Clear();
        }
    }

    private static object CopyFields(object original, object copy)
    {
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(copy, CopyOf(field.GetValue(original)));
        return copy;
    }

    private static object? CopyOf(object? value) => value switch
    {
        SceneObject or Component => Copies.GetValueOrDefault(value, value),
        Signal signal => signal.CopyWiring(Copies),
        ICopiedWithOwner => CopyFields(value, Activator.CreateInstance(value.GetType())!),
        IList list => CopyList(list),
        _ => value,
    };

    private static IList CopyList(IList list)
    {
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), list)!);
        for (var i = 0; i < copy.Count; i++)
            copy[i] = CopyOf(copy[i]);
        return copy;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (type == typeof(Component) || type.BaseType is null)
            return [];
        if (FieldsByType.TryGetValue(type, out var known))
            return known;

        var own = type.GetFields(OwnFields)
            .Where(field => CarriesOver(field.FieldType) && !field.IsDefined(typeof(NotCopiedAttribute)));
        return FieldsByType[type] = [.. FieldsOf(type.BaseType), .. own];
    }

    private static bool CarriesOver(Type type)
    {
        if (type.IsArray)
            return CarriesOver(type.GetElementType()!);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            return CarriesOver(type.GenericTypeArguments[0]);

        return type.IsValueType || type == typeof(string) || type == typeof(SceneObject) || type == typeof(Signal)
            || type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(IAsset))
            || type.IsAssignableTo(typeof(ICopiedWithOwner));
    }
}
