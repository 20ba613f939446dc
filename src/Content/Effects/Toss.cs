namespace Lanemarch.Content;

/// <summary>Throws its body up and outward when it appears, so that coins dropped on one spot fall apart.</summary>
internal sealed class Toss : Behaviour
{
    protected override void OnEnabled() =>
        Get<RigidBody>().Velocity = new Vector3(Dice.Between(-1.5f, 1.5f), Dice.Between(2f, 4f), Dice.Between(-1.5f, 1.5f));
}
