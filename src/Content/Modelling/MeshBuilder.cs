namespace Lanemarch.Content;

/// <summary>
/// Puts a vertex-coloured model together from primitives. Each primitive is centred on the origin until the steps
/// that follow it say otherwise: <c>.Ball(fur, 0.1f).At(0.2f, 1, 0).Smooth().Mirrored()</c>. Whatever the order of
/// those steps, a piece is scaled, then turned, then placed, then repeated.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshPiece> pieces = [];

    private MeshPiece Last => pieces[^1];

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 position) => Change(Last with { Position = position });

    public MeshBuilder Turned(float pitch, float yaw, float roll) =>
        Change(Last with { Rotation = Euler.ToRotation(pitch, yaw, roll) });

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Change(Last with { Scale = new Vector3(x, y, z) });

    /// <summary>Shades the piece as a curved surface. Edges of 80 degrees or more stay sharp.</summary>
    public MeshBuilder Smooth() => Change(Last with { Shape = Surface.Smoothed(Last.Shape) });

    /// <summary>Blends the piece from its colour at its bottom to another at its top, before it is turned.</summary>
    public MeshBuilder FadedTo(Color top) => Change(Last with { Shape = Surface.Faded(Last.Shape, top) });

    /// <summary>Adds the piece's mirror image on the other side of x = 0.</summary>
    public MeshBuilder Mirrored() => Repeat(2, i => Matrix4x4.CreateScale(1 - 2 * i, 1, 1));

    /// <summary>Makes a row of the piece.</summary>
    public MeshBuilder Repeated(int count, Vector3 step) => Repeat(count, i => Matrix4x4.CreateTranslation(step * i));

    /// <summary>Makes a circle of the piece round the y axis.</summary>
    public MeshBuilder Around(int count) => Repeat(count, i => Matrix4x4.CreateRotationY(MathF.Tau * i / count));

    /// <summary>Adds a finished mesh as one piece.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        pieces.Add(new MeshPiece(mesh));
        return this;
    }

    public MeshBuilder Add(MeshBuilder group) => Add(group.Build());

    public Mesh Build() => Mesh.Combine(
        pieces.SelectMany(piece => piece.Repeats.Select(repeat => (piece.Shape, piece.Placement * repeat))));

    private MeshBuilder Repeat(int count, Func<int, Matrix4x4> step) => Change(Last with
    {
        Repeats = [.. Last.Repeats.SelectMany(earlier => Enumerable.Range(0, count).Select(i => earlier * step(i)))],
    });

    private MeshBuilder Change(MeshPiece piece)
    {
        pieces[^1] = piece;
        return this;
    }
}
