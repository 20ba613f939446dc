/*
 * Calls SpeedUp on the army at intervals while a Player stays in the trigger, with IsSpeedUp
 * choosing the direction, the material and the way its texture scrolls. The delay field is one
 * countdown for the whole pad, not one for each warrior.
 */
namespace Lanemarch.Scripts;

/// <summary>A pad that nudges the army forward or back while it stands on it.</summary>
public sealed class DayLui : Behaviour
{
    private const float PushInterval = 0.05f;

    public bool IsSpeedUp;
    public required Material m_MaterialSpeedUp;
    public required Material m_MaterialSpeedDown;
    public MeshView meshRenderer = null!;
    private float delay;

    public void FixPosition() => LaneSides.Snap(Owner);

    protected override void OnFirstFrame()
    {
        var material = IsSpeedUp ? m_MaterialSpeedUp : m_MaterialSpeedDown;
        meshRenderer = Owner.FindInChildren<MeshView>()!;
        meshRenderer.Material = material;
        material.TextureOffset = Vector2.Zero;
        material.TweenTextureOffset(new Vector2(0, IsSpeedUp ? -10 : 10), 60).Eased(Ease.Linear).Forever();
        FixPosition();
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (delay > 0)
        {
            delay -= GameClock.PhysicsStep;
        }
        else if (other.TryGet(out Player? _))
        {
            delay = PushInterval;
            PlayerController.Instance.SpeedUp(IsSpeedUp);
        }
    }

    protected override void OnDisabled()
    {
        // The endless scroll belongs to the material and not to this object, so it would run on
        // after the pad is gone unless it is killed here.
        Tweens.Kill(m_MaterialSpeedUp);
        Tweens.Kill(m_MaterialSpeedDown);
    }
}
