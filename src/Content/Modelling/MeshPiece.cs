namespace Lanemarch.Content;

/// <summary>One primitive of a model in the making, and where it goes.</summary>
internal sealed record MeshPiece(Mesh Shape)
{
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public Vector3 Scale { get; init; } = Vector3.One;
    public Matrix4x4[] Repeats { get; init; } = [Matrix4x4.Identity];

    public Matrix4x4 Placement =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}
