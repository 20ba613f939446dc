/*
 * Loads the small shapes for effects, all without insets. They are white because a tint multiplies
 * the colour of the picture: white takes on the tint exactly, while a coloured drawing would shift
 * it.
 */
namespace Lanemarch.Content;

public static partial class Pictures
{
    /// <summary>White shapes that effects and materials tint.</summary>
    public static class Particles
    {
        public static VectorSprite SoftDot { get; } = Load("Particles/SoftDot");
        public static VectorSprite Dot { get; } = Load("Particles/Dot");
        public static VectorSprite Spark { get; } = Load("Particles/Spark");
        /// <summary>
        /// Not the outlined Icons.Star, which has a file of its own.
        /// </summary>
        public static VectorSprite Star { get; } = Load("Particles/Star");
        public static VectorSprite Ring { get; } = Load("Particles/Ring");
        public static VectorSprite Confetti { get; } = Load("Particles/Confetti");
        public static VectorSprite Shard { get; } = Load("Particles/Shard");
        public static VectorSprite Smoke { get; } = Load("Particles/Smoke");
        public static VectorSprite Flame { get; } = Load("Particles/Flame");
        public static VectorSprite Arrow { get; } = Load("Particles/Arrow");
        public static VectorSprite Plus { get; } = Load("Particles/Plus");

        /// <summary>Points up and tiles in both directions.</summary>
        public static VectorSprite Chevron { get; } = Load("Particles/Chevron");

        /// <summary>
        /// Loaded from its own file rather than turned from Chevron, so a change to that drawing
        /// does not reach this one.
        /// </summary>
        public static VectorSprite ChevronDown { get; } = Load("Particles/ChevronDown");
    }
}
