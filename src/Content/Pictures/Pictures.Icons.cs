/*
 * Loads the symbols of the interface in four groups, each a nested class whose pictures are read
 * together when the class is first used. A name such as "Icons/Coin" is the path of an embedded
 * SVG, so a renamed file needs its string changed here too. One missing file makes the
 * initialisation of its whole group fail, not just the one picture. All finds the groups by
 * reflection, so a new picture joins the catalogue only as a public static property of a public
 * class.
 */
namespace Lanemarch.Content;

public static partial class Pictures
{
    /// <summary>Outlined symbols for counters, buttons and panels.</summary>
    public static class Icons
    {
        /// <summary>
        /// Like the rest of these symbols it is loaded without insets, so it has no fixed border
        /// and scales as a whole.
        /// </summary>
        public static VectorSprite Coin { get; } = Load("Icons/Coin");
        public static VectorSprite Diamond { get; } = Load("Icons/Diamond");
        public static VectorSprite Energy { get; } = Load("Icons/Energy");
        public static VectorSprite Lock { get; } = Load("Icons/Lock");
        public static VectorSprite ArrowUp { get; } = Load("Icons/ArrowUp");
        public static VectorSprite Clock { get; } = Load("Icons/Clock");
        public static VectorSprite Crit { get; } = Load("Icons/Crit");
        /// <summary>
        /// Particles has a Star of its own, drawn from another file; the group's name tells them
        /// apart, as it does for Plus.
        /// </summary>
        public static VectorSprite Star { get; } = Load("Icons/Star");
        public static VectorSprite Trophy { get; } = Load("Icons/Trophy");
        public static VectorSprite DiamondChest { get; } = Load("Icons/DiamondChest");
        public static VectorSprite DiamondPile { get; } = Load("Icons/DiamondPile");

        /// <summary>A whole green badge.</summary>
        public static VectorSprite Plus { get; } = Load("Icons/Plus");

        public static VectorSprite Gear { get; } = Load("Icons/Gear");

        /// <summary>A whole red close button.</summary>
        public static VectorSprite Close { get; } = Load("Icons/Close");

        public static VectorSprite Cross { get; } = Load("Icons/Cross");
        public static VectorSprite Check { get; } = Load("Icons/Check");
        public static VectorSprite VideoAd { get; } = Load("Icons/VideoAd");
        public static VectorSprite Home { get; } = Load("Icons/Home");
        public static VectorSprite Sound { get; } = Load("Icons/Sound");
        public static VectorSprite Music { get; } = Load("Icons/Music");
        public static VectorSprite Haptic { get; } = Load("Icons/Haptic");
        public static VectorSprite NoConnection { get; } = Load("Icons/NoConnection");
        public static VectorSprite Defeat { get; } = Load("Icons/Defeat");

        /// <summary>Points to the lower left: the fingertip is 73 units left of the middle and 51 below.</summary>
        public static VectorSprite Hand { get; } = Load("Icons/Hand");
    }

    /// <summary>The home bar's icons.</summary>
    public static class Tabs
    {
        public static VectorSprite Shop { get; } = Load("Tabs/Shop");
        /// <summary>
        /// One icon, unlike Pictures.Cards, which is the array of card faces. Code that imports
        /// Pictures statically must write Tabs.Cards to get this one.
        /// </summary>
        public static VectorSprite Cards { get; } = Load("Tabs/Cards");
        public static VectorSprite Battle { get; } = Load("Tabs/Battle");
        /// <summary>
        /// Likewise a single icon, where Pictures.Totals is an array.
        /// </summary>
        public static VectorSprite Totals { get; } = Load("Tabs/Totals");
        public static VectorSprite Skins { get; } = Load("Tabs/Skins");
    }

    /// <summary>The icons of the four upgrade rows.</summary>
    public static class Upgrades
    {
        /// <summary>
        /// CapacityBar also shows this one above its upper medal.
        /// </summary>
        public static VectorSprite Capacity { get; } = Load("Upgrades/Capacity");
        /// <summary>
        /// A separate file from "Totals/AddWarrior", so a change to one drawing leaves the other as
        /// it was.
        /// </summary>
        public static VectorSprite AddWarrior { get; } = Load("Upgrades/AddWarrior");
        public static VectorSprite WarriorUpgrade { get; } = Load("Upgrades/WarriorUpgrade");
        public static VectorSprite Income { get; } = Load("Upgrades/Income");
    }

    /// <summary>The icons of the two rewarded-ad buttons on the home page.</summary>
    public static class Offers
    {
        public static VectorSprite TwoWarriors { get; } = Load("Offers/TwoWarriors");
        public static VectorSprite SuperWarrior { get; } = Load("Offers/SuperWarrior");
    }
}
