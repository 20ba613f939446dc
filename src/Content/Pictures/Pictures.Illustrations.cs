namespace Lanemarch.Content;

public static partial class Pictures
{
    /// <summary>One scene for each era, in the order they are played.</summary>
    public static VectorSprite[] Eras { get; } =
    [
        Load("Eras/RexfallCity"),
        Load("Eras/RaptorboundJungle"),
        Load("Eras/BonefallCaverns"),
        Load("Eras/SunfangDesert"),
        Load("Eras/IceboundRexlands"),
    ];

    /// <summary>A portrait of each warrior skin.</summary>
    public static class Skins
    {
        public static VectorSprite Capybara { get; } = Load("Skins/Capybara");
        public static VectorSprite StickFigure { get; } = Load("Skins/StickFigure");
    }

    /// <summary>The splash illustration and the two frames of the running dinosaur.</summary>
    public static class Loading
    {
        public static VectorSprite DinoStride { get; } = Load("Loading/DinoStride");
        public static VectorSprite DinoStep { get; } = Load("Loading/DinoStep");

        /// <summary>Leaves the sky free for the logo and the foot for the bar.</summary>
        public static VectorSprite Backdrop { get; } = Load("Loading/Backdrop");
    }

    /// <summary>The game's own marks.</summary>
    public static class Brand
    {
        public static VectorSprite Logo { get; } = Load("Brand/Logo");
        public static VectorSprite WindowIcon { get; } = Load("Brand/WindowIcon");
    }
}
