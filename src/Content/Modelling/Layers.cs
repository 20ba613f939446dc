namespace Lanemarch.Content;

/// <summary>The physics layers. Only pairs that the game reacts to meet, which keeps a crowded lane cheap.</summary>
public static class Layers
{
    public const int Warrior = 1;
    public const int Enemy = 2;
    public const int AllyShot = 3;
    public const int EnemyShot = 4;

    /// <summary>What can be both shot and walked into.</summary>
    public const int Item = 5;

    /// <summary>What only warriors touch: coin stacks, hazards, pads and the end line.</summary>
    public const int Pickup = 6;

    /// <summary>Coins and diamonds that fall to the floor.</summary>
    public const int Drop = 7;

    /// <summary>What falls to the floor when it is shot.</summary>
    public const int Prop = 8;

    public const int Debris = 9;
    public const int Floor = 10;

    private static readonly (int, int)[] Meeting =
    [
        (Warrior, Enemy), (Warrior, EnemyShot), (Warrior, Item), (Warrior, Pickup), (Warrior, Drop),
        (AllyShot, Enemy), (AllyShot, Item), (AllyShot, Prop),
        (Floor, Debris), (Floor, Drop), (Floor, Prop),
    ];

    public static void Install(PhysicsWorld physics)
    {
        for (var layer = Warrior; layer <= Floor; layer++)
        {
            for (var other = layer; other <= Floor; other++)
            {
                if (!Meeting.Contains((layer, other)) && !Meeting.Contains((other, layer)))
                    physics.KeepApart(layer, other);
            }
        }
    }
}
