namespace lib.wuq.Extension;

/// <summary>What a camera sees. The sizes are those of its orthographic view, in world units.</summary>
public static class CameraExtensions
{
    public static float GetWidthSize(this Camera camera) => camera.GetHeightSize() * camera.Aspect;

    public static float GetHeightSize(this Camera camera) => 2 * camera.OrthographicSize;

    /// <summary>The offset from the view's middle for a range from -1, its left edge, to 1, its right.</summary>
    public static float GetWidthPositionConvertedFromRange(this Camera camera, float range) =>
        camera.GetWidthSize() * range * 0.5f;

    public static bool IsObjectVisible(this Camera camera, MeshView view) => camera.Frustum.Meets(view.WorldBounds);

    public static bool IsVisibleFrom(this MeshView view, Camera camera) => camera.IsObjectVisible(view);
}
