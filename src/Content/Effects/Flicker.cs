namespace Lanemarch.Content;

/// <summary>Makes its object stretch and shrink unevenly, as a flame does.</summary>
internal sealed class Flicker : Behaviour
{
    protected override void OnFrame()
    {
        var stretch = 0.1f * MathF.Sin(11 * Clock.Time) + 0.07f * MathF.Sin(19 * Clock.Time);
        Owner.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
    }
}
