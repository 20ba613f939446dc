namespace Lanemarch.Scripts;

/// <summary>Animates a warrior's body, and fires its wearer's weapon at the walk's attack event.</summary>
public sealed class BodyAnimation : BakedAnimator
{
    public Player? player;

    public void AttackEvent()
    {
        // Bodies go round in the pool, so the last wearer may be alive and yet not the one wearing it now.
        if (!player.Exists() || !Owner.IsWithin(player.Owner))
        {
            player = Owner.FindInParents<Player>();
            return;
        }

        Speed = player.fireRate;
        player.Attack();
    }

    protected override void OnCreated() => Handle(nameof(AttackEvent), AttackEvent);

    protected override void OnDisabled() => Speed = 1;
}
