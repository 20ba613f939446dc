namespace Lanemarch.Scripts;

/// <summary>The game's way of drawing the eye to something.</summary>
public static class Swelling
{
    /// <summary>Scales the object to 1.1, and then to 1.</summary>
    public static Sequence Swell(this SceneObject target, float riseTime, float fallTime) =>
        Tweens.Sequence(target).Add(target.TweenScale(1.1f, riseTime)).Add(target.TweenScale(1, fallTime));
}
