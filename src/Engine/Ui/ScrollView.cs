namespace Lanemarch.Engine;

/// <summary>Moves tall content up and down behind its own rectangle, by drag and by wheel.</summary>
public sealed class ScrollView : Behaviour, IDragHandler
{
    private const float UnitsPerNotch = 160;
    private const float Friction = 5;

    [NotCopied] private float speed;
    [NotCopied] private float draggedThisFrame;
    [NotCopied] private bool isDragged;

    /// <summary>A child whose anchors and pivot are at the top.</summary>
    public required UiRect Content { get; init; }

    /// <summary>How far the content is moved up. It is kept within what there is to see.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Overhang) };
    }

    private float Overhang => Math.Max(0, Content.Size.Y - Get<UiRect>().Size.Y);

    void IDragHandler.OnDragged(Vector3 from, Vector3 to)
    {
        var distance = (to.Y - from.Y) * Canvas.UnitsPerWorldUnit;
        Offset += distance;
        draggedThisFrame += distance;
        isDragged = true;
    }

    void IDragHandler.OnDragEnded() => isDragged = false;

    internal void Scroll(float notches) => (Offset, speed) = (Offset - notches * UnitsPerNotch, 0);

    protected internal override void OnLateFrame()
    {
        var delta = Clock.UnscaledDelta;
        if (isDragged && delta > 0)
            speed = float.Lerp(speed, draggedThisFrame / delta, 0.5f);
        else
            (Offset, speed) = (Offset + speed * delta, speed * MathF.Exp(-Friction * delta));

        draggedThisFrame = 0;
    }
}
