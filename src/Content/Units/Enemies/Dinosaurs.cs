/*
 * Defines each enemy by its colours, proportions and ornaments, and leaves the common anatomy to
 * the other half of the class. Three go through Biped and then set their size, while Triceratops
 * puts its own legs and trunk together. A model is built when its entry in BySize is first asked
 * for its value.
 */
namespace Lanemarch.Content;

/// <summary>The four enemies.</summary>
internal static partial class Dinosaurs
{
    /// <summary>
    /// The order is a contract: UnitResources numbers the enemies by position, so the first entry
    /// becomes Enemy1. Lazy builds each model once, even if several threads ask for it together.
    /// </summary>
    public static IReadOnlyList<Lazy<DinosaurModel>> BySize { get; } =
        [new(Raptor), new(Triceratops), new(Spinosaur), new(Tyrant)];

    private static DinosaurModel Raptor()
    {
        var (hide, crest) = (Color.Hex(0x3FC93C), Color.Hex(0xFF8A1E));
        var head = Skull(hide, snout: 0.62f, girth: 0.2f)
            .Add(Spike(crest, 0.34f)).Turned(-35, 0, 0).At(0, 0.42f, 0.04f).Repeated(2, new(0, -0.13f, -0.15f));
        return Biped("Raptor", hide, crest, head, Jaw(hide, 0.56f, 0.17f), Spine(crest)) with { Size = 0.92f };
    }

    /// <summary>
    /// It stands on four legs, a pair at z 0.22 and its copy at -0.36. The neck is therefore far
    /// forward and hardly above the hips, 0.64 from the ground before scaling.
    /// </summary>
    private static DinosaurModel Triceratops()
    {
        var (hide, frill) = (Color.Hex(0xFFA81E), Color.Hex(0x2ED8E0));
        var legs = new MeshBuilder()
            .Frustum(hide.Darker(0.25f), 0.18f, 0.14f, 0.6f, 6).FadedTo(hide).Smooth().At(0.26f, 0.3f, 0.22f)
            .Repeated(2, new(0, 0, -0.58f)).Mirrored();
        var trunk = new MeshBuilder()
            .Ellipsoid(hide.Darker(0.1f), 0.48f, 0.42f, 0.66f, 10, 6).FadedTo(hide).Smooth().At(0, 0, -0.08f)
            .Add(Spike(frill, 0.22f)).Turned(-15, 0, 0).At(0, 0.37f, -0.08f).Repeated(3, new(0, -0.06f, -0.22f));
        var head = Skull(hide, snout: 0.55f, girth: 0.19f)
            .Prism(frill, 0.07f, Outline.Star(9, 0.58f, 0.46f)).Turned(-22, 0, 0).At(0, 0.33f, -0.12f)
            .Cylinder(Color.Hex(0x2C72D8), 0.39f, 0.11f, 9).Turned(68, 0, 0).At(0, 0.33f, -0.12f)
            .Sweep(Color.White, 6, new(0.13f, 0.38f, 0.08f, 0.09f), new(0.25f, 0.62f, 0.2f, 0.07f),
                new(0.27f, 0.92f, 0.2f, 0)).Smooth().Mirrored()
            .Cone(Color.White, 0.085f, 0.28f, 6).Smooth().Turned(20, 0, 0).At(0, 0.36f, 0.49f);
        return new("Triceratops", legs.Build(), trunk.Build(), Tail(hide, frill), head.Build(), Jaw(hide, 0.48f, 0.16f))
        {
            Size = 1.12f,
            Hips = new Vector3(0, 0.62f, 0),
            Neck = new Vector3(0, 0.02f, 0.52f),
        };
    }

    private static DinosaurModel Spinosaur()
    {
        var (hide, sail) = (Color.Hex(0xD858EE), Color.Hex(0x2EE6D0));
        // Turned a quarter about the upright axis, the flat star stands along the spine. Its lower
        // part is buried in the trunk, so only the upper points show as a sail.
        var back = new MeshBuilder()
            .Prism(sail.Darker(0.2f), 0.07f, Outline.Star(11, 0.66f, 0.53f)).FadedTo(sail.Lighter(0.3f))
            .Scaled(0.85f, 0.9f, 1).Turned(0, 90, 0).At(0, 0.42f, -0.32f);
        var head = Skull(hide, snout: 0.82f, girth: 0.17f)
            .Add(Spike(sail, 0.26f)).Turned(-25, 0, 0).At(0, 0.42f, 0.04f);
        return Biped("Spinosaur", hide, sail, head, Jaw(hide, 0.76f, 0.15f), back) with { Size = 1.14f };
    }

    private static DinosaurModel Tyrant()
    {
        var (hide, spikes) = (Color.Hex(0xF5443E), Palette.Yellow);
        // The outer builder makes skull and crest one part, since Scaled would otherwise reach
        // only the spikes. The jaw is a separate mesh that this does not enlarge, so its own
        // measures must suit a snout of 0.62 * 1.2 = 0.74.
        var head = new MeshBuilder().Add(Skull(hide, snout: 0.62f, girth: 0.25f)
            .Add(Spike(spikes, 0.22f)).Turned(-25, 0, 0).At(0, 0.43f, 0.04f).Repeated(2, new(0, -0.12f, -0.17f)))
            .Scaled(1.2f);
        return Biped("Tyrant", hide, spikes, head, Jaw(hide, 0.68f, 0.27f), Spine(spikes)) with { Size = 1.3f };
    }
}
