/*
 * Builds the row of upgrade tiles and returns the UIUpgrade that works them. Each tile comes from
 * the local Row, and the warrior tile alone gets three level pips on top. UIUpgrade is handed the
 * tiles, pips and effects, and the clicks are wired afterwards because they call its methods.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The four upgrades, side by side above the home bar.</summary>
internal static class UpgradeRows
{
    public static UIUpgrade Build()
    {
        var capacity = Row("CapacityBtn", "Capacity", Upgrades.Capacity, Palette.Green);
        var addWarrior = Row("AddWarriorBtn", "Add Warrior", Upgrades.AddWarrior, Palette.Sky);
        var warrior = Row("WarriorUpgradeBtn", "Warrior Upgrade", Upgrades.WarriorUpgrade, Palette.Purple);
        var income = Row("InComeBtn", "Income", Upgrades.Income, Palette.Coin);
        // The sockets are hung under the warrior tile right away, but pips still refers to their
        // row, from which the lights are collected below.
        var pips = Ui.Row("LevelUpgrade", 0, Socket(), Socket(), Socket()).At(74, -27).Under(warrior);

        var upgrades = Ui.Row("Upgrades", 12, capacity, addWarrior, warrior, income).Add(new UIUpgrade
        {
            CapacityOb = capacity,
            AddWarriorOb = addWarrior,
            WarriorUpgradeOb = warrior,
            InComeOb = income,
            uiUpgradeProgress = [.. pips.Children.Select(socket => socket.Child("Pip"))],
            fxCapacity = capacity.Child("fx").Get<ParticleEffect>(),
            fxAddWarrior = addWarrior.Child("fx").Get<ParticleEffect>(),
            fxUpgradeWarrior = warrior.Child("fx").Get<ParticleEffect>(),
            fxInCome = income.Child("fx").Get<ParticleEffect>(),
        });
        capacity.Clicks(upgrades.CapacityBtn);
        addWarrior.Clicks(upgrades.AddWarriorBtn);
        warrior.Clicks(upgrades.WarriorUpgradeBtn);
        income.Clicks(upgrades.InComeBtn);
        return upgrades;
    }

    /// <summary>
    /// Builds one tile, unlike Ui.Row, which sets elements side by side. Build finds the effect
    /// again as the child "fx", so the object that Sparkle makes has to bear that name. Four tiles
    /// of 252 with gaps of 12 take up 1044 units.
    /// </summary>
    private static SceneObject Row(string name, string title, Sprite icon, Color sparks)
    {
        // The coin is a child of the price text and pinned to its left edge, so it goes wherever
        // the text goes.
        var coin = Ui.Icon(Icons.Coin, 52).Named("Coin").Pinned(Anchor.Left, -32, 0);
        return Ui.Button(
            name,
            Kit.Tile,
            Ui.Label(title, 28, 214).At(0, 100),
            Ui.Icon(icon, 120).At(-36, 18),
            Ui.Label("Lv", 28, 70).Named("Lv").Tinted(Palette.Sky).At(74, 56),
            Ui.Label("", 50, 76).Named("LevelTxt").At(74, 16),
            Ui.Image("Price", Kit.BarFrame).Sized(210, 64).At(0, -78),
            Ui.Label("", 40, 124).Named("CoinTxt").At(40, -78).AddChildren(coin),
            ScreenEffects.Sparkle(sparks).Owner).Sized(252, 280);
    }

    /// <summary>
    /// The pip is an object of its own inside the socket, so that hiding it leaves the dark socket
    /// in view.
    /// </summary>
    private static SceneObject Socket()
    {
        var pip = Ui.Image("Pip", Kit.Pip).Sized(24, 24).Tinted(Palette.Yellow);
        return Ui.Image("Socket", Kit.Pip, pip).Sized(24, 24).Tinted(Palette.Night);
    }
}
