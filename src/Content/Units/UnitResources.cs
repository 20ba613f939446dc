namespace Lanemarch.Content;

/// <summary>The folders of bodies and projectiles from which the character tables are filled, in level order.</summary>
public static class UnitResources
{
    public static void Register(ResourceLibrary resources)
    {
        for (var era = 1; era <= Outfit.Eras; era++)
        {
            for (var level = 1; level <= Rank.All.Count; level++)
            {
                var outfit = Outfit.Of(era, level);
                var folder = $"PlayerTeam/Era{era}";
                resources.Register($"{folder}/Characters/Ally{level}", () => Capybara.Wearing(outfit).Template());
                resources.Register($"{folder}/Characters1/Ally{level}", () => StickFigure.Wearing(outfit).Template());
                resources.Register($"{folder}/Weapons/Ally{level}", () => Projectiles.ThrownBy(outfit));
            }
        }

        foreach (var (index, dinosaur) in Dinosaurs.BySize.Index())
        {
            resources.Register($"EnemyTeam/Era1/Characters/Enemy{index + 1}", () => dinosaur.Value.Template());
            resources.Register($"EnemyTeam/Era1/Weapons/Enemy{index + 1}", Projectiles.Fireball);
        }
    }

    /// <summary>
    /// Models every body and missile of the tables, which the menu fills at once. Any thread may call it, and what
    /// it makes is what the tables would have made.
    /// </summary>
    public static void Prepare()
    {
        for (var era = 1; era <= Outfit.Eras; era++)
        {
            for (var level = 1; level <= Rank.All.Count; level++)
            {
                var outfit = Outfit.Of(era, level);
                (_, _, _) = (Capybara.Wearing(outfit), StickFigure.Wearing(outfit), outfit.Missile);
            }
        }

        foreach (var dinosaur in Dinosaurs.BySize)
            _ = dinosaur.Value;
    }
}
