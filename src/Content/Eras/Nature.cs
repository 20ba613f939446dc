/*
 * Makes models from the caller's colours and sizes and keeps no state, so each call builds a new
 * mesh. Most shapes are drawn about one unit wide and then scaled, and the same size sets the
 * radius by which Tile finds room. Footprint gives a bare marking for Tile.Mark instead of a prop.
 */
namespace Lanemarch.Content;

/// <summary>The props that several eras have, each in its own colours.</summary>
internal static class Nature
{
    public static Prop Boulder(Color foot, Color top, float size) => new(
        new MeshBuilder()
            .Lathe(foot, 5, new(0.9f, 0), new(1, 0.45f), new(0.55f, 1)).FadedTo(top).Scaled(size, size, 0.8f * size),
        size);

    /// <summary>
    /// It is stretched to 1.25 radii along the lane but claims only one, so its ends may run into
    /// neighbours.
    /// </summary>
    public static Prop Mound(Color foot, Color top, float radius, float height) => new(
        new MeshBuilder()
            .Lathe(foot, 8, new(1, 0), new(0.72f, 0.6f), new(0.36f, 0.92f), new(0, 1)).FadedTo(top)
            .Scaled(radius, height, 1.25f * radius).Smooth(),
        radius)
    {
        Shadow = 0,
        Turn = 25,
    };

    public static Prop Bush(Color leaves, float size) => new(
        new MeshBuilder()
            .Lathe(leaves.Darker(0.25f), 6, new(0.8f, 0), new(1, 0.55f), new(0.65f, 1.15f), new(0, 1.35f))
            .FadedTo(leaves.Lighter(0.15f)).Smooth().Scaled(size),
        size);

    public static Prop Tuft(Color color) => new(
        new MeshBuilder().Cone(color.Darker(0.15f), 0.1f, 0.55f, 3).FadedTo(color.Lighter(0.25f))
            .Turned(22, 0, 0).At(0, 0.22f, 0.14f).Around(3),
        0.2f)
    {
        Shadow = 0,
    };

    /// <summary>A cluster of three.</summary>
    public static Prop Crystals(Color foot, Color tip, float size)
    {
        // Built before it is copied, because Repainted works on a finished mesh. The foot starts
        // at -0.1 to stay buried when a copy leans.
        var crystal = new MeshBuilder()
            .Lathe(foot, 5, new(0.2f, -0.1f), new(0.32f, 1.25f), new(0, 1.75f)).FadedTo(tip)
            .Build();
        // Multiplying the foot colour by itself darkens it. A facet facing +x takes 0.3 * 2 = 0.6
        // of this shade, one facing -x or straight up none.
        var shade = foot * foot * new Color(0.8f, 0.8f, 0.95f);

        // The facets are painted on, so that they show on a crystal that glows and takes no light.
        crystal = Surface.Repainted(
            crystal, vertex => Color.Lerp(vertex.Color, shade, 0.3f * (1 + vertex.Normal.X - vertex.Normal.Y)));
        return new Prop(
            new MeshBuilder()
                .Add(crystal).Scaled(size)
                .Add(crystal).Scaled(0.68f * size).Turned(-8, 0, -32).At(0.18f * size, 0, -0.1f * size)
                .Add(crystal).Scaled(0.52f * size).Turned(-15, 0, 36).At(-0.18f * size, 0, -0.14f * size),
            0.62f * size)
        {
            Turn = 45,
        };
    }

    /// <summary>A three-toed print that points along the lane.</summary>
    public static MeshBuilder Footprint(Color color) => new MeshBuilder().Patch(
        color, new(0, -0.36f), new(0.2f, -0.22f), new(0.42f, 0.26f), new(0.13f, 0.06f),
        new(0, 0.52f), new(-0.13f, 0.06f), new(-0.42f, 0.26f), new(-0.2f, -0.22f));
}
