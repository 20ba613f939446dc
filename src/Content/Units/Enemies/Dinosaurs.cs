namespace Lanemarch.Content;

/// <summary>The four enemies.</summary>
internal static partial class Dinosaurs
{
    public static IReadOnlyList<Lazy<DinosaurModel>> BySize { get; } =
        [new(Raptor), new(Triceratops), new(Spinosaur), new(Tyrant)];

    private static DinosaurModel Raptor()
    {
        var (hide, crest) = (Color.Hex(0x3FC93C), Color.Hex(0xFF8A1E));
        var head = Skull(hide, snout: 0.62f, girth: 0.2f)
            .Add(Spike(crest, 0.34f)).Turned(-35, 0, 0).At(0, 0.42f, 0.04f).Repeated(2, new(0, -0.13f, -0.15f));
        return Biped("Raptor", hide, crest, head, Jaw(hide, 0.56f, 0.17f), Spine(crest)) with { Size = 0.92f };
    }

    private static DinosaurModel Triceratops()
    {
        var (hide, frill) = (Color.Hex(0xFF9A26), Color.Hex(0x19BFC0));
        var legs = new MeshBuilder()
            .Frustum(hide.Darker(0.25f), 0.17f, 0.15f, 0.5f, 6).FadedTo(hide).Smooth().At(0.27f, 0.25f, 0.26f)
            .Repeated(2, new(0, 0, -0.62f)).Mirrored();
        var trunk = new MeshBuilder()
            .Ellipsoid(Belly(hide), 0.46f, 0.4f, 0.66f).FadedTo(hide.Darker(0.08f)).Smooth().At(0, 0, -0.08f)
            .Add(Spike(frill, 0.22f)).Turned(-15, 0, 0).At(0, 0.37f, -0.08f).Repeated(3, new(0, -0.06f, -0.22f));
        var head = Skull(hide, snout: 0.55f, girth: 0.19f)
            .Prism(frill, 0.07f, Outline.Star(9, 0.58f, 0.46f)).Turned(-22, 0, 0).At(0, 0.33f, -0.12f)
            .Cylinder(Palette.Yellow, 0.39f, 0.11f, 9).Turned(68, 0, 0).At(0, 0.33f, -0.12f)
            .Sweep(Palette.Cream, 5, new(0.13f, 0.36f, 0.14f, 0.075f), new(0.21f, 0.55f, 0.33f, 0.055f),
                new(0.23f, 0.78f, 0.4f, 0)).Smooth().Mirrored()
            .Cone(Palette.Cream, 0.075f, 0.24f, 5).Smooth().Turned(20, 0, 0).At(0, 0.36f, 0.49f);
        return new("Triceratops", legs.Build(), trunk.Build(), Tail(hide, frill), head.Build(), Jaw(hide, 0.48f, 0.16f))
        {
            Size = 1.08f,
            Hips = new Vector3(0, 0.62f, 0),
            Neck = new Vector3(0, 0.02f, 0.52f),
        };
    }

    private static DinosaurModel Spinosaur()
    {
        var (hide, sail) = (Color.Hex(0x9B55F0), Color.Hex(0x2EE6D0));
        var back = new MeshBuilder()
            .Prism(sail.Darker(0.2f), 0.07f, Outline.Star(11, 0.66f, 0.53f)).FadedTo(sail.Lighter(0.3f))
            .Scaled(0.85f, 0.9f, 1).Turned(0, 90, 0).At(0, 0.42f, -0.32f);
        var head = Skull(hide, snout: 0.82f, girth: 0.17f).Add(Spike(sail, 0.26f)).Turned(-25, 0, 0).At(0, 0.42f, 0.04f);
        return Biped("Spinosaur", hide, sail, head, Jaw(hide, 0.76f, 0.15f), back) with { Size = 1.14f };
    }

    private static DinosaurModel Tyrant()
    {
        var (hide, spikes) = (Color.Hex(0xF5443E), Palette.Yellow);
        var head = new MeshBuilder().Add(Skull(hide, snout: 0.62f, girth: 0.25f)
            .Add(Spike(spikes, 0.22f)).Turned(-25, 0, 0).At(0, 0.43f, 0.04f).Repeated(2, new(0, -0.12f, -0.17f)))
            .Scaled(1.2f);
        return Biped("Tyrant", hide, spikes, head, Jaw(hide, 0.68f, 0.27f), Spine(spikes)) with { Size = 1.3f };
    }
}
