namespace Lanemarch.Engine;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class PlacementTweens
{
    public static Tween TweenPosition(this SceneObject target, Vector3 goal, float duration) =>
        Tweens.Start(target, goal, duration, o => o.Position, (o, a, b, t) => o.Position = Vector3.Lerp(a, b, t));

    public static Tween TweenLocalX(this SceneObject target, float goal, float duration) =>
        Tweens.Start(target, goal, duration, o => o.LocalPosition.X,
            (o, a, b, t) => o.LocalPosition = o.LocalPosition with { X = float.Lerp(a, b, t) });

    public static Tween TweenLocalZ(this SceneObject target, float goal, float duration) =>
        Tweens.Start(target, goal, duration, o => o.LocalPosition.Z,
            (o, a, b, t) => o.LocalPosition = o.LocalPosition with { Z = float.Lerp(a, b, t) });

    public static Tween TweenScale(this SceneObject target, float goal, float duration) =>
        target.TweenScale(new Vector3(goal), duration);

    public static Tween TweenScale(this SceneObject target, Vector3 goal, float duration) =>
        Tweens.Start(target, goal, duration, o => o.LocalScale, (o, a, b, t) => o.LocalScale = Vector3.Lerp(a, b, t));

    /// <summary>Turns each local angle all the way to its goal, so a goal past 360 degrees gives a full turn.</summary>
    public static Tween TweenLocalAngles(this SceneObject target, Vector3 goal, float duration) =>
        Tweens.Start(target, goal, duration, o => o.LocalAngles, (o, a, b, t) => o.LocalAngles = Vector3.Lerp(a, b, t));

    /// <summary>One arc of the given height to a point in the world.</summary>
    public static Tween Jump(this SceneObject target, Vector3 goal, float height, float duration) =>
        Tweens.Start(target, goal, duration, o => o.Position, (o, a, b, t) => o.Position = Arc(a, b, height, t))
            .Eased(Ease.Linear);

    public static Tween LocalJump(this SceneObject target, Vector3 goal, float height, float duration) =>
        Tweens.Start(target, goal, duration, o => o.LocalPosition, (o, a, b, t) => o.At(Arc(a, b, height, t)))
            .Eased(Ease.Linear);

    /// <summary>Springs the scale out by the punch and lets it swing back to where it was.</summary>
    /// <param name="target">The object to punch.</param>
    /// <param name="punch">How far the first swing goes.</param>
    /// <param name="duration">Seconds until it is at rest again.</param>
    /// <param name="vibrations">Swings per second.</param>
    /// <param name="elasticity">How far it swings to the other side, from 0 (not at all) to 1.</param>
    public static Tween PunchScale(
        this SceneObject target, Vector3 punch, float duration, int vibrations, float elasticity)
    {
        var swings = Math.Max(2, (int)(vibrations * duration));
        return Tweens.Start(target, punch, duration, o => o.LocalScale, (o, rest, reach, t) =>
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * (1 - t);
            o.LocalScale = rest + reach * (swing < 0 ? swing * elasticity : swing);
        }).Eased(Ease.Linear);
    }

    /// <summary>A fading wobble of the scale, in a direction up to some degrees off a plain squash.</summary>
    public static Tween ShakeScale(
        this SceneObject target, float duration, float strength, int vibrato, float randomness)
    {
        var stray = Euler.ToRotation(GameEngine.Current.Looks.InsideUnitSphere() * randomness);
        var squash = Vector3.Transform(new Vector3(1, -1, 1), stray);
        return target.PunchScale(squash * strength, duration, vibrato, elasticity: 1);
    }

    private static Vector3 Arc(Vector3 from, Vector3 to, float height, float t) =>
        Vector3.Lerp(from, to, t) + Axis.Up * (4 * height * t * (1 - t));
}
