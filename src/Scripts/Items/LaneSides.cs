namespace Lanemarch.Scripts;

/// <summary>The three places across the lane on which things stand.</summary>
internal static class LaneSides
{
    public const float Offset = 2;

    /// <summary>Puts the object on the ground, in the middle or on the side that it leans to.</summary>
    public static void Snap(SceneObject item) => Stand(item, Math.Sign(item.LocalPosition.X) * Offset);

    public static void Stand(SceneObject item, float x) => item.At(x, 0, item.LocalPosition.Z);
}
