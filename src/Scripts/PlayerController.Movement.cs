namespace Lanemarch.Scripts;

public sealed partial class PlayerController
{
    private const float LaneHalfWidth = 4;
    private const float FirstLeftLimit = -3.76f;
    private const float FirstRightLimit = 3;
    private const float PadPushTime = 0.2f;

    // Below this squared length a remembered pointer counts as none.
    private const float NoPointer = 1e-10f;

    public float moveSpeed = 1;
    public float moveSpeedBase = 0.5f;
    public float leftLimit = FirstLeftLimit;
    public float rightLimit = FirstRightLimit;
    public float knockbackForce = 1;
    public float knockbackDuration = 1;

    // Zero while the pointer is up.
    private Vector2 lastMousePosition;

    /// <summary>Sets the steering limits so that the outermost warriors stay on the lane.</summary>
    public void UpdateLimit(bool IsAddMore)
    {
        var (lowest, highest) = (0f, 0f);
        foreach (var warrior in Units)
        {
            lowest = Math.Min(lowest, warrior.Owner.LocalPosition.X);
            highest = Math.Max(highest, warrior.Owner.LocalPosition.X);
        }

        (leftLimit, rightLimit) = (-LaneHalfWidth - lowest, LaneHalfWidth - highest);
    }

    public void Knockback()
    {
        AudioManager.Instance.PlaySfxInGame(ESoundName.hangdoi);
        StartRoutine(Slide(Axis.Back * knockbackForce, knockbackDuration));
    }

    /// <summary>One nudge of a push pad. Those of a longer stay overlap.</summary>
    public void SpeedUp(bool IsSpeedUp) =>
        StartRoutine(Slide(IsSpeedUp ? Axis.Forward * 0.03f : Axis.Back * 0.02f, PadPushTime));

    protected override void OnPhysicsStep()
    {
        if (!GameManager.IsPlaying)
            return;

        if (Input.PointerHeld && lastMousePosition.LengthSquared() >= NoPointer)
            Steer(Input.PointerPosition.X - lastMousePosition.X);

        lastMousePosition = Input.PointerHeld ? Input.PointerPosition : Vector2.Zero;
    }

    private void Steer(float pixels)
    {
        Owner.MoveAlongOwnAxes(Axis.Right * (pixels * moveSpeed * GameClock.PhysicsStep));

        // The limits cross when the army is wider than the lane.
        var place = Owner.Position;
        place.X = leftLimit <= rightLimit ? Math.Clamp(place.X, leftLimit, rightLimit) : (leftLimit + rightLimit) / 2;
        Owner.Position = place;
    }

    private IEnumerator<Wait> Slide(Vector3 velocity, float duration)
    {
        for (var elapsed = 0f; elapsed < duration;)
        {
            Owner.Position += velocity * Clock.Delta;
            elapsed += Clock.Delta;
            yield return Wait.NextFrame;
        }
    }
}
