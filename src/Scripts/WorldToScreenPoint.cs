namespace Lanemarch.Scripts;

/// <summary>Finds where its object appears on the layer of the flying icons.</summary>
public sealed class WorldToScreenPoint : MonoSingleton<WorldToScreenPoint>
{
    public Camera? camera;
    public Vector2 objectPos;
    public Vector2 uiPosition;

    /// <summary>The offset from the layer's centre, or zero behind the camera.</summary>
    public Vector2 GetUIPos() =>
        ObjectPool.Instance.IconPointOf(Owner.Position) is { } point ? uiPosition = point : Vector2.Zero;

    protected override void OnFirstFrame()
    {
        camera = Stage.MainCamera;
        GetUIPos();
    }
}
