namespace Lanemarch.Engine;

public sealed partial class HeadlessHost
{
    /// <summary>The screen pixel at the middle of a UI element.</summary>
    public static Vector2 CenterOf(SceneObject element) => element.FindInParents<Canvas>()!
        .WorldToScreen(element.ToWorld(new Vector3(element.Get<UiRect>().Area.Center, 0)));

    /// <summary>Whether a click on the middle of the element would reach it.</summary>
    public bool CanTap(SceneObject element) =>
        element is { IsLive: true, Rect: not null }
        && new Rect(Vector2.Zero, Screen.Size).Contains(CenterOf(element))
        && Engine.Pointer.ElementAt(CenterOf(element))?.IsWithin(element) == true;

    /// <summary>The first element whose path ends like that and that a click would reach.</summary>
    public SceneObject? FindTappable(string name) => Scenes.FindAll<UiRect>()
        .Select(rect => rect.Owner)
        .FirstOrDefault(element =>
            name.EndsWith(element.Name, StringComparison.Ordinal)
            && $"/{element.Path}".EndsWith($"/{name}", StringComparison.Ordinal)
            && CanTap(element));

    /// <summary>Clicks an element as a player would, and so fails if it is hidden, off the screen or covered.</summary>
    public HeadlessHost Tap(string name) =>
        Tap(CenterOf(FindTappable(name) ?? throw new InvalidOperationException($"No \"{name}\" can be tapped now.")));

    /// <summary>Presses and releases within one frame, and runs that frame.</summary>
    public HeadlessHost Tap(Vector2 pixel) => Touch(TouchPhase.Pressed, pixel).Touch(TouchPhase.Released, pixel).Step();

    /// <summary>Posts a pointer event for the next frame.</summary>
    public HeadlessHost Touch(TouchPhase phase, Vector2 pixel)
    {
        Input.Post(new TouchEvent(phase, pixel));
        return this;
    }

    public HeadlessHost Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        // Resting at each end for longer than a physics step lets the steering see both ends.
        const float rest = 0.05f;

        Touch(TouchPhase.Pressed, from).Play(rest);
        var frames = Math.Max(1, (int)(seconds * frameRate));
        for (var frame = 1; frame <= frames; frame++)
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, (float)frame / frames)).Step();

        return Play(rest).Touch(TouchPhase.Released, to).Step();
    }
}
