/*
 * Shows a steering lesson during the first run and takes it away once it has been learnt or has
 * lasted long enough. Build puts the behaviour on the outer layer and hides only the picture
 * inside it, so that OnFrame goes on running while nothing is seen. Each frame age decides whether
 * the hint is wanted, and presence follows that wish gradually.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>A hand that slides to and fro below the army in the first run, until the player has steered.</summary>
internal sealed class SteeringHint : Behaviour
{
    /// <summary>How far aside the army has to be for the lesson to count as learnt.</summary>
    private const float Steered = 0.5f;

    /// <summary>
    /// Seconds of play in the first run after which the hint goes, even if the player has not
    /// steered.
    /// </summary>
    private const float Patience = 8;
    private const float Swing = 170;
    private const float PopTime = 0.2f;

    public required SceneObject picture;
    public required SceneObject hand;

    /// <summary>
    /// It only grows, so a hint that has run out does not come back on this object.
    /// </summary>
    private float age;
    private float presence;

    public static SceneObject Build()
    {
        var hand = Ui.Group(
            "Hand",
            Ui.Icon(Kit.Pip, 60).Tinted(Palette.Yellow),
            Ui.Group("Wrist", Ui.Image("Glove", Icons.Hand).At(73, 51)).Turned(0, 0, -85).Scaled(0.75f));
        var track = Ui.Image("Track", Kit.Pill, Arrow(-1), Arrow(1), hand).Sized(560, 72);
        var picture = Ui.Group("Picture", Ui.Label("Drag to steer", 50).At(0, 80), track).At(0, -590).Inactive();
        return Ui.Layer("SteeringHint", picture).With(new SteeringHint { picture = picture, hand = hand });
    }

    protected override void OnFrame()
    {
        var isFirstRun = GameManager.IsPlaying && GameManager.Record.NumberOfPlay == 1;
        // Steering adds the whole patience at once, which ends the lesson in the same frame.
        // Otherwise the time played is added, and time outside play does not count.
        if (isFirstRun)
            age += Math.Abs(PlayerController.Instance.Owner.Position.X) > Steered ? Patience : Clock.Delta;

        var isWanted = isFirstRun && age < Patience;
        // Growing or shrinking takes 0.2 seconds: a frame of 0.02 seconds moves presence by 0.1.
        // The clamp keeps it from running past either end.
        presence = Math.Clamp(presence + (isWanted ? Clock.Delta : -Clock.Delta) / PopTime, 0, 1);
        picture.Active = presence > 0;
        if (!picture.Active)
            return;

        picture.Scaled(presence);
        // The sine takes the hand 170 units to each side, there and back in about 2.1 seconds.
        hand.At(Swing * MathF.Sin(3 * Clock.Time), 0);
    }

    private static SceneObject Arrow(int side) =>
        Ui.Icon(Particles.Chevron, 46).At(side * 238, 0).Turned(0, 0, -side * 90);
}
