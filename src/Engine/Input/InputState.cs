namespace Lanemarch.Engine;

/// <summary>Touches and keys. The host posts them as they come, and they take effect with the next frame.</summary>
public sealed class InputState
{
    private readonly List<TouchEvent> postedTouches = [];
    private readonly List<TouchEvent> pointerEvents = [];
    private readonly HashSet<long> fingersDown = [];
    private readonly Dictionary<long, Vector2> touches = [];
    private readonly HashSet<Key> postedKeys = [];
    private readonly HashSet<Key> keysDown = [];
    private (Vector2 Position, float Notches) postedWheel;
    private long? pointerFinger;

    /// <summary>True while the pointer, which is the first finger on the screen, is down.</summary>
    public bool PointerHeld => pointerFinger is not null;

    public bool PointerWentDown => pointerEvents.Exists(touch => touch.Phase == TouchPhase.Pressed);

    public Vector2 PointerPosition { get; private set; }

    /// <summary>The fingers on the screen, those that lifted during this frame included.</summary>
    public int TouchCount => touches.Count;

    /// <summary>Where each of those fingers is, or was when it lifted.</summary>
    public IReadOnlyCollection<Vector2> Touches => touches.Values;

    internal List<TouchEvent> PointerEvents => pointerEvents;
    internal (Vector2 Position, float Notches) Wheel { get; private set; }

    public bool WentDown(Key key) => keysDown.Contains(key);

    public void Post(TouchEvent touch) => postedTouches.Add(touch);

    public void Post(Key key) => postedKeys.Add(key);

    /// <summary>Posts a turn of the wheel. Positive notches turn it away from the player.</summary>
    public void PostWheel(Vector2 position, float notches) => postedWheel = (position, postedWheel.Notches + notches);

    internal void BeginFrame()
    {
        foreach (var finger in touches.Keys)
        {
            if (!fingersDown.Contains(finger))
                touches.Remove(finger);
        }

        pointerEvents.Clear();
        foreach (var touch in postedTouches)
            Apply(touch);
        postedTouches.Clear();

        keysDown.Clear();
        if (postedKeys.Count > 0)
            keysDown.UnionWith(postedKeys);
        postedKeys.Clear();

        (Wheel, postedWheel) = (postedWheel, default);
    }

    /// <summary>Lifts every finger far off the screen, where that clicks nothing.</summary>
    internal void ReleaseAll()
    {
        postedTouches.Clear();
        foreach (var finger in fingersDown)
            Post(new TouchEvent(TouchPhase.Released, -Screen.Size, finger));
    }

    private void Apply(TouchEvent touch)
    {
        if (touch.Phase == TouchPhase.Pressed)
        {
            fingersDown.Add(touch.Finger);
            pointerFinger ??= touch.Finger;
        }

        if (fingersDown.Contains(touch.Finger))
            touches[touch.Finger] = touch.Position;

        if (touch.Finger == pointerFinger)
        {
            PointerPosition = touch.Position;
            pointerEvents.Add(touch);
        }

        if (touch.Phase == TouchPhase.Released && fingersDown.Remove(touch.Finger) && touch.Finger == pointerFinger)
            pointerFinger = null;
    }
}
