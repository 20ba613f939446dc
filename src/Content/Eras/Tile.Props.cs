namespace Lanemarch.Content;

internal sealed partial class Tile
{
    private const float KerbWidth = 0.35f;
    private const int Attempts = 12;

    /// <summary>Neighbours may grow into each other a little, which looks less planted.</summary>
    private const float Crowding = 0.75f;

    private readonly List<(Vector2 Place, float Radius)> taken = [];

    public void Stand(Prop prop, float x, float z, float yaw = 0, float scale = 1)
    {
        taken.Add((new Vector2(x, z), prop.Radius * scale));
        (prop.Glow is null ? solid : shining).Add(prop.Mesh).Scaled(scale).Turned(0, yaw, 0).At(x, 0, z);
        var reach = prop.Shadow * scale;
        var middle = new Vector3(x + 0.15f * reach, 2 * MarkingLift, z + 0.1f * reach);
        if (prop.Glow is { } glow)
            lights.SoftDisc(glow, reach, solidShare: 0.2f, sides: 8).At(x, middle.Y, z);
        else if (reach > 0)
            shadows.SoftDisc(shade.WithAlpha(0.3f), reach, solidShare: 0.65f, sides: 6).At(middle);
    }

    /// <summary>Spreads props along both sides, wherever there is room.</summary>
    /// <param name="count">How many are tried on each side.</param>
    /// <param name="gap">The least and the most ground left free between a prop and the kerb.</param>
    /// <param name="props">The kinds, which take turns.</param>
    public void Scatter(int count, (float Least, float Most) gap, params Prop[] props)
    {
        for (var i = 0; i < count; i++)
        {
            TryToStand(props[i % props.Length], LaneEdge + KerbWidth, i);
            TryToStand(props[(i + 1) % props.Length], PathEdge - KerbWidth, i + 0.5f);
        }

        void TryToStand(Prop prop, float verge, float slot)
        {
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                var scale = chance.Between(0.82f, 1.18f);
                var x = verge + MathF.Sign(verge) * (prop.Radius * scale + chance.Between(gap.Least, gap.Most));
                var z = (slot + chance.Between(0.1f, 0.9f)) * Length / count % Length;
                if (!IsFree(x, z, prop.Radius * scale))
                    continue;

                Stand(prop, x, z, chance.Between(-prop.Turn, prop.Turn), scale);
                return;
            }
        }
    }

    private bool IsFree(float x, float z, float radius) => taken.TrueForAll(other =>
        float.Hypot(x - other.Place.X, float.Ieee754Remainder(z - other.Place.Y, Length))
            > Crowding * (radius + other.Radius));
}
