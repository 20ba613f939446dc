/*
 * Route takes the pointer events in order and then the wheel. A press remembers the element found
 * by ElementAt, a move past the threshold may turn it into a drag, and a release ends the drag or
 * clicks. These steps share one set of fields, so a single press is followed at a time.
 */
namespace Lanemarch.Engine;

/// <summary>Finds the element under the pointer and tells the nearest handler on it or above it.</summary>
public sealed class PointerRouter
{
    private const float DragThreshold = 20;

    private SceneObject? pressed;
    private IPressHandler? held;
    private IDragHandler? dragged;
    /// <summary>
    /// The point of the press until a drag takes over, then the last dragged point. Small moves
    /// leave it alone, so 15 pixels and then 10 more the same way make 25 and pass the threshold.
    /// </summary>
    private Vector2 lastPosition;

    /// <summary>The topmost element that takes the pointer at a screen pixel.</summary>
    public SceneObject? ElementAt(Vector2 pixel)
    {
        (SceneObject? Element, int Order) top = (null, int.MinValue);
        foreach (var canvas in Stage.Canvases)
        {
            var isHeld = Scenes.AreHeld && canvas.Owner.Scene != Scenes.Overlay;
            // Equal orders pass this test, so of two such canvases the later one in the list wins.
            if (isHeld || canvas.IsInWorld || canvas.Order < top.Order)
                continue;
            if (Topmost(canvas.Owner, canvas.ScreenToWorld(pixel)) is { } element)
                top = (element, canvas.Order);
        }

        return top.Element;
    }

    internal void Route()
    {
        foreach (var touch in Input.PointerEvents)
            Log.Guard(Handle, touch, source: null);

        if (Input.Wheel is (var position, not 0 and var notches))
            ElementAt(position)?.FindInParents<ScrollView>()?.Scroll(notches);
    }

    private static SceneObject? Topmost(SceneObject element, Vector3 point)
    {
        if (!element.Active || (element.Find<ClipRect>() is not null && element.Rect?.Contains(point) != true))
            return null;

        // Later children are drawn over earlier ones and over their parent, so they are asked
        // first and the element's own graphic last.
        for (var i = element.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(element.Children[i], point) is { } hit)
                return hit;
        }

        var graphic = element.Find<Graphic>();
        return graphic is { IsRunning: true, TakesPointer: true } && graphic.Rect.Contains(point) ? element : null;
    }

    /// <summary>
    /// Only the handler that the search gives is tested; if it is not running, the result is null
    /// and no other is tried.
    /// </summary>
    private static T? HandlerOf<T>(SceneObject? element)
        where T : class => element?.FindInParents<T>() is Component { IsRunning: true } handler ? handler as T : null;

    private void Handle(TouchEvent touch)
    {
        if (touch.Phase == TouchPhase.Pressed)
            Press(touch.Position);
        else if (touch.Phase == TouchPhase.Moved)
            Move(touch.Position);
        else
            Release(touch.Position);
    }

    private void Press(Vector2 position)
    {
        LetGo();
        (pressed, lastPosition, dragged) = (ElementAt(position), position, null);
        held = HandlerOf<IPressHandler>(pressed);
        held?.OnPressChanged(true);
    }

    private void Move(Vector2 position)
    {
        if (dragged is null && Vector2.Distance(position, lastPosition) > DragThreshold)
            dragged = HandlerOf<IDragHandler>(pressed);
        if (dragged is not Component { IsRunning: true } handler
            || handler.Owner.FindInParents<Canvas>() is not { } canvas)
        {
            return;
        }

        // A drag ends the press, so a held button is let go before the content moves.
        LetGo();
        dragged.OnDragged(canvas.ScreenToWorld(lastPosition), canvas.ScreenToWorld(position));
        lastPosition = position;
    }

    private void Release(Vector2 position)
    {
        // A press that stayed in place counts even if its button has since pulsed or slid away from under it.
        var clicked = dragged is null ? HandlerOf<IClickHandler>(pressed) : null;
        // While scenes are held, staying in place is not enough: the same handler must still be
        // found under the pointer.
        var stayed = Vector2.Distance(position, lastPosition) <= DragThreshold && !Scenes.AreHeld;

        LetGo();
        dragged?.OnDragEnded();
        (pressed, dragged) = (null, null);

        if (clicked is not null && (stayed || clicked == HandlerOf<IClickHandler>(ElementAt(position))))
            clicked.OnClicked(position);
    }

    private void LetGo()
    {
        held?.OnPressChanged(false);
        held = null;
    }
}
