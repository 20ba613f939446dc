using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lanemarch.Desktop;

/// <summary>Has methods compiled now that would otherwise be compiled in the frame that first calls them.</summary>
internal static class Precompiling
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Generic code is left out, since it is compiled for each of its uses.</summary>
    public static void Compile(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);

        foreach (var method in methods)
        {
            // A virtual method is compiled only once it has an address.
            method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
