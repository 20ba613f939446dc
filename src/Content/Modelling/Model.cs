namespace Lanemarch.Content;

/// <summary>Scene objects that show a mesh.</summary>
public static class Model
{
    private const float ShadowLift = 0.03f;

    private static readonly Mesh Blob = new MeshBuilder().SoftDisc(Color.White, 1, solidShare: 0.6f, sides: 8).Build();

    public static SceneObject Of(string name, Mesh mesh, Material? material = null) =>
        new SceneObject(name).With(new MeshView(mesh, material ?? Materials.Lit));

    /// <summary>A soft shadow for something that stands at y = 0, with its radius along x and along z.</summary>
    public static SceneObject BlobShadow(float radius, float? radiusAlongZ = null) =>
        Of("Shadow", Blob, Materials.Shadow)
            .At(0, ShadowLift, 0)
            .Scaled(new Vector3(radius, 1, radiusAlongZ ?? radius));
}
