namespace Lanemarch.Content;

/// <summary>
/// One stretch of an era in the making, from z = 0 to its length. From left to right lie the land, the side path,
/// the lane and more land. Its chance has a fixed seed, so an era looks the same at every launch.
/// </summary>
internal sealed partial class Tile(Color shade)
{
    public const float Length = 40;
    public const float LaneEdge = 4.5f;
    public const float PathEdge = -7;

    private const int Slices = 5;

    private static readonly (float Least, float Most) CameraHeight = (9, 9.6f);
    private static readonly (float Least, float Most) CameraDistance = (4, 85);

    private readonly RandomStream chance = new(seed: 7);
    private readonly MeshBuilder solid = new();
    private readonly MeshBuilder shining = new();
    private readonly MeshBuilder shadows = new();
    private readonly MeshBuilder lights = new();

    public (Mesh Mesh, Material Material)[] Build()
    {
        (Mesh Mesh, Material Material)[] parts =
        [
            .. Sliced(solid.Build()).Select(slice => (slice, Materials.Lit)),
            (shining.Build(), Materials.Unlit),
            (shadows.Build(), Materials.Translucent),
            (lights.Build(), Materials.Glow),
        ];
        return [.. parts.Where(part => !part.Mesh.Indices.IsEmpty)];
    }

    /// <summary>Cuts a mesh across the lane, so that what is out of sight need not be drawn.</summary>
    private static IEnumerable<Mesh> Sliced(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index])
        .Chunk(3)
        .Where(corners => EverFacesCamera(corners[0].Position, corners[1].Position, corners[2].Position))
        .GroupBy(corners => Math.Clamp((int)(corners[0].Position.Z / Length * Slices), 0, Slices - 1))
        .Select(slice => Surface.Welded(slice.SelectMany(corners => corners)));

    /// <summary>The camera is always above the lane and looks along it, so many faces can be left out.</summary>
    private static bool EverFacesCamera(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        var bestPlace = new Vector3(
            MathF.CopySign(LaneEdge, normal.X),
            normal.Y > 0 ? CameraHeight.Most : CameraHeight.Least,
            a.Z - (normal.Z > 0 ? CameraDistance.Least : CameraDistance.Most));
        return Vector3.Dot(normal, bestPlace - a) > 0;
    }

    private T AnyOf<T>(T[] choices) => choices[chance.Below(choices.Length)];
}
