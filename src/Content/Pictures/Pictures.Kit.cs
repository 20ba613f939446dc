/*
 * Loads the stretchable frames, grounds and badges of the screens. Insets are given as left, top,
 * right and bottom, in the units of the SVG's own size, and mark the border that keeps its size
 * while the middle stretches. They must follow the drawing: if a corner or lower rim in the file
 * grows, its inset has to grow with it, or that part is stretched too. Pieces without insets scale
 * as a whole.
 */
namespace Lanemarch.Content;

public static partial class Pictures
{
    /// <summary>The pieces that screens are put together from. Those with insets stretch as nine slices.</summary>
    public static class Kit
    {
        /// <summary>
        /// The borders take up 40 + 40 = 80 units across and 40 + 50 = 90 down. The medals of
        /// CapacityBar, at 92 x 96, leave a middle of 12 x 6.
        /// </summary>
        public static VectorSprite ButtonGreen { get; } = Load("Kit/ButtonGreen", new Insets(40, 40, 40, 50));
        public static VectorSprite ButtonBlue { get; } = Load("Kit/ButtonBlue", new Insets(40, 40, 40, 50));
        public static VectorSprite ButtonYellow { get; } = Load("Kit/ButtonYellow", new Insets(40, 40, 40, 50));
        public static VectorSprite ButtonRed { get; } = Load("Kit/ButtonRed", new Insets(40, 40, 40, 50));
        public static VectorSprite ButtonPurple { get; } = Load("Kit/ButtonPurple", new Insets(40, 40, 40, 50));
        /// <summary>
        /// All six buttons share the same insets, so one colour can stand in for another without
        /// moving the layout; CapacityBar relies on this for its green and grey medals.
        /// </summary>
        public static VectorSprite ButtonGrey { get; } = Load("Kit/ButtonGrey", new Insets(40, 40, 40, 50));
        public static VectorSprite Panel { get; } = Load("Kit/Panel", new Insets(68, 68, 68, 80));

        /// <summary>A title ribbon; its face is centred 15 units above the middle.</summary>
        public static VectorSprite Ribbon { get; } = Load("Kit/Ribbon", new Insets(110, 0, 110, 0));

        public static VectorSprite Header { get; } = Load("Kit/Header", new Insets(48, 48, 48, 58));

        /// <summary>The dark, translucent ground of a counter.</summary>
        public static VectorSprite Pill { get; } = Load("Kit/Pill", new Insets(36, 35, 36, 35));

        public static VectorSprite RoundedSmall { get; } = Load("Kit/RoundedSmall", new Insets(18));
        public static VectorSprite RoundedLarge { get; } = Load("Kit/RoundedLarge", new Insets(46));
        /// <summary>
        /// Has no insets, so it stays round only when its width and height are equal.
        /// </summary>
        public static VectorSprite Circle { get; } = Load("Kit/Circle");

        /// <summary>A hollow in a cream panel.</summary>
        public static VectorSprite Well { get; } = Load("Kit/Well", new Insets(36, 44, 36, 40));

        /// <summary>A translucent hollow for coloured grounds.</summary>
        public static VectorSprite WellDark { get; } = Load("Kit/WellDark", new Insets(36, 44, 36, 40));

        public static VectorSprite Row { get; } = Load("Kit/Row", new Insets(36, 36, 36, 46));
        public static VectorSprite Tile { get; } = Load("Kit/Tile", new Insets(46, 46, 46, 56));

        /// <summary>The fill sits 6 units inside it.</summary>
        public static VectorSprite BarFrame { get; } = Load("Kit/BarFrame", new Insets(24, 23, 24, 23));

        /// <summary>Near white, for tinting.</summary>
        public static VectorSprite BarFill { get; } = Load("Kit/BarFill", new Insets(18, 17, 18, 17));

        /// <summary>
        /// The insets of BarFrame with the axes swapped; the fill below follows BarFill in the same
        /// way.
        /// </summary>
        public static VectorSprite BarFrameVertical { get; } = Load("Kit/BarFrameVertical", new Insets(23, 24, 23, 24));
        public static VectorSprite BarFillVertical { get; } = Load("Kit/BarFillVertical", new Insets(17, 18, 17, 18));
        public static VectorSprite TopBar { get; } = Load("Kit/TopBar", new Insets(8, 8, 8, 20));
        /// <summary>
        /// The deep inset of 20 is at the top here and at the bottom in TopBar: each has it on the
        /// edge that faces the page.
        /// </summary>
        public static VectorSprite HomeBar { get; } = Load("Kit/HomeBar", new Insets(8, 20, 8, 8));
        public static VectorSprite TabSelected { get; } = Load("Kit/TabSelected", new Insets(44, 44, 44, 8));
        /// <summary>
        /// The two states of a switch are separate whole pictures, so they should keep the same
        /// size, or the switch would change size as it flips.
        /// </summary>
        public static VectorSprite SwitchOn { get; } = Load("Kit/SwitchOn");
        public static VectorSprite SwitchOff { get; } = Load("Kit/SwitchOff");

        /// <summary>White with an outline, for tinting.</summary>
        public static VectorSprite Pip { get; } = Load("Kit/Pip");

        public static VectorSprite AlertBadge { get; } = Load("Kit/AlertBadge");
        public static VectorSprite NewBadge { get; } = Load("Kit/NewBadge");
        public static VectorSprite Sunburst { get; } = Load("Kit/Sunburst");
        public static VectorSprite Glow { get; } = Load("Kit/Glow");
        public static VectorSprite PageBackdrop { get; } = Load("Kit/PageBackdrop");
        public static VectorSprite CardBack { get; } = Load("Kit/CardBack");
    }
}
