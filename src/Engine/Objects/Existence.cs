using System.Diagnostics.CodeAnalysis;

namespace Lanemarch.Engine;

/// <summary>The one test for absence: a reference is absent when it is null or its object has been destroyed.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? target) => target is { IsDestroyed: false };
}
