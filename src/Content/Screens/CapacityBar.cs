/*
 * Builds the upright capacity bar with a medal at each end, an icon above and a sparkle at its
 * foot, and returns the UICapacity component that drives them. MenuScene passes that component on
 * to the CapacityController. Positions are measured from the middle of the bar, with y pointing
 * up, and follow from FillHeight.
 */
using Lanemarch.Scripts;
using static Lanemarch.Content.Pictures;

namespace Lanemarch.Content;

/// <summary>The upright bar between the capacity level and the next. At the right edge it hides no pen.</summary>
internal static class CapacityBar
{
    /// <summary>
    /// Changing this moves the medals, icon and sparkle along with the bar.
    /// </summary>
    private const float FillHeight = 600;

    public static UICapacity Build()
    {
        // The extra 12 is the frame's gap of 6 at either end, so a bar of 612 leaves a fill of
        // 600.
        var bar = Ui.Bar("Bar", 32, FillHeight + 12, Palette.Green);
        // Sits 24 beyond the end of the fill, at y = -324; the next level's medal mirrors it at
        // 324.
        var current = Medal("Current", Kit.ButtonGreen).At(0, -FillHeight / 2 - 24);
        var next = Medal("Next", Kit.ButtonGrey).At(0, FillHeight / 2 + 24);
        var sparkle = ScreenEffects.Glitter();
        var root = Ui.Group(
            "CapacityBar",
            bar,
            current,
            next,
            Ui.Icon(Upgrades.Capacity, 72).At(0, FillHeight / 2 + 92),
            Ui.Group("Foot", sparkle.Owner).At(0, -FillHeight / 2));

        return root.Pinned(Anchor.Right, -42, 190).Add(new UICapacity
        {
            processImg = bar.Fill(),
            currentLevelTxt = current.Caption(),
            nextLevelTxt = next.Caption(),
            fx = sparkle,
        });
    }

    /// <summary>
    /// Drawn at 92 x 96 so that the button's borders fit, then shrunk to about 64 x 67 together
    /// with its label.
    /// </summary>
    private static SceneObject Medal(string name, Sprite face) =>
        Ui.Image(name, face, Ui.Label("", 54, 70).At(0, Ui.FaceLift)).Sized(92, 96).Scaled(0.7f);
}
