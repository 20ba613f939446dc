namespace Lanemarch.Engine;

/// <summary>Takes over a press that begins to move, which then is no click. Points are world positions.</summary>
public interface IDragHandler
{
    void OnDragged(Vector3 from, Vector3 to);

    void OnDragEnded();
}
