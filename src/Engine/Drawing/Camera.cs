namespace Lanemarch.Engine;

/// <summary>A view of the world along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.5f;
    public float Far { get; set; } = 120;
    public float Aspect => Screen.Aspect;

    /// <summary>From view space to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Matrix4x4 View => ViewFrom(Owner.Position);

    /// <summary>The view to draw with; see <see cref="SceneObject.DrawnMatrix"/>.</summary>
    public Matrix4x4 DrawnView => ViewFrom(Owner.DrawnMatrix.Translation);

    public Frustum Frustum => new(View * Projection);

    /// <summary>x and y from 0 to 1 across the view, and z the distance ahead of the camera.</summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var ahead = Vector3.Transform(worldPoint, View);
        var clip = Vector4.Transform(ahead, Projection);
        var across = clip.W == 0 ? Vector2.Zero : clip.AsVector2() / clip.W;
        return new Vector3((across + Vector2.One) / 2, ahead.Z);
    }

    public Vector2 ToScreen(Vector3 worldPoint) => ToViewport(worldPoint).AsVector2() * Screen.Size;

    /// <summary>The point of the world that is seen at a screen pixel, so far ahead of the camera.</summary>
    public Vector3 ToWorld(Vector2 pixel, float distance)
    {
        var slope = MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var halfHeight = IsOrthographic ? OrthographicSize : distance * slope;
        var across = (2 * pixel - Screen.Size) / Screen.Height * halfHeight;
        return Owner.Position + Vector3.Transform(new Vector3(across, distance), Owner.Rotation);
    }

    private protected override void RunningChanged() => KeepIn(Stage.Cameras, this);

    private Matrix4x4 ViewFrom(Vector3 eye) =>
        Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
}
