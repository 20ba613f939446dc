namespace Lanemarch.Content;

/// <summary>Throws its body up and outward when it appears, so that coins dropped on one spot fall apart.</summary>
internal sealed class Toss : Behaviour
{
    private const float OutwardSpeed = 2.5f;

    protected override void OnEnabled()
    {
        var outward = Dice.InsideUnitCircle() * OutwardSpeed;
        Get<RigidBody>().Velocity = new Vector3(outward.X, Dice.Between(2f, 4f), outward.Y);
    }
}
