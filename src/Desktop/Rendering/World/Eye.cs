namespace Lanemarch.Desktop;

/// <summary>The camera and the air, as they are in this frame.</summary>
internal readonly struct Eye
{
    private readonly bool isOrthographic;
    private readonly float near;

    public Eye(Camera camera, Sky sky)
    {
        (View, Projection, Sky) = (camera.DrawnView, camera.Projection, sky);
        (isOrthographic, near) = (camera.IsOrthographic, camera.Near);
        Position = camera.Owner.DrawnMatrix.Translation;
        Frustum = new Frustum(View * Projection);
    }

    public Matrix4x4 View { get; }
    public Matrix4x4 Projection { get; }
    public Vector3 Position { get; }
    public Frustum Frustum { get; }
    public Sky Sky { get; init; }

    /// <summary>Dotted with a point of the world, its distance ahead of the camera.</summary>
    public Vector4 DepthPlane => new(View.M13, View.M23, View.M33, View.M43);

    public float FogDepth => Math.Max(0.001f, Sky.Fog.End - Sky.Fog.Start);

    public float DepthOf(Vector3 point) => Vector4.Dot(DepthPlane, new Vector4(point, 1));

    /// <summary>How much of something at that depth the fog leaves to be seen, from 1 to 0.</summary>
    public float Clearness(float depth) => Math.Clamp((Sky.Fog.End - depth) / FogDepth, 0, 1);

    /// <summary>Whether any of the box is in view and short of where the fog is complete.</summary>
    public bool Sees(in Bounds box) => DepthOf(box.Center) - HalfDepthOf(box) < Sky.Fog.End && Frustum.Meets(box);

    public bool SeesFogOn(in Bounds box) => DepthOf(box.Center) + HalfDepthOf(box) > Sky.Fog.Start;

    /// <summary>To view space from a space that stands at a point of the world and faces the camera.</summary>
    public Matrix4x4 Facing(Vector3 point, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) with { Translation = Vector3.Transform(point, View) };

    /// <summary>To clip space, brought nearer without looking larger, so that it does not sink into a mesh.</summary>
    public Matrix4x4 ToClip(in Matrix4x4 toView, float nearerBy)
    {
        var depth = toView.M43;
        nearerBy = Math.Clamp(depth - 2 * near, 0, nearerBy);
        var approach = isOrthographic
            ? Matrix4x4.CreateTranslation(0, 0, -nearerBy)
            : Matrix4x4.CreateScale(1 - nearerBy / Math.Max(depth, near));
        return toView * approach * Projection;
    }

    private float HalfDepthOf(in Bounds box) => Vector3.Dot(Vector3.Abs(DepthPlane.AsVector3()), box.Size / 2);
}
