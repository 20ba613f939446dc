namespace Lanemarch.Engine;

/// <summary>
/// The root of a tree of UI elements, drawn in hierarchy order. A screen canvas is centred on the world's origin,
/// which gives its elements world positions; it must have a rectangle and stand under no placed object.
/// </summary>
public sealed class Canvas : Component
{
    public const float UnitsPerWorldUnit = 192;

    /// <summary>Screen canvases with a higher order are drawn later and take the pointer first.</summary>
    public int Order { get; set; }

    /// <summary>A world canvas is drawn among the meshes, where its object stands, and takes no pointer.</summary>
    public bool IsInWorld { get; init; }

    /// <summary>Whether a world canvas is drawn turned to the camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; init; } = true;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The world position that a screen pixel has on this screen canvas.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel) =>
        new((pixel - Screen.Size / 2) / PixelsPerUnit / UnitsPerWorldUnit, 0);

    public Vector2 WorldToScreen(Vector3 point) =>
        point.AsVector2() * UnitsPerWorldUnit * PixelsPerUnit + Screen.Size / 2;

    internal void FitScreen()
    {
        if (IsInWorld)
            return;

        PixelsPerUnit = Owner.Find<CanvasScaler>()?.PixelsPerUnit ?? 1;
        Owner.LocalScale = new Vector3(1 / UnitsPerWorldUnit);
        Get<UiRect>().ExtraSize = Screen.Size / PixelsPerUnit;
    }

    private protected override void RunningChanged()
    {
        KeepIn(Stage.Canvases, this);
        if (IsRunning)
            FitScreen();
    }
}
