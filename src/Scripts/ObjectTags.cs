namespace Lanemarch.Scripts;

/// <summary>The tags by which things on the lane recognise what they touch.</summary>
public static class ObjectTags
{
    public const string Warrior = "Player";
    public const string Ground = "Plane";
}
