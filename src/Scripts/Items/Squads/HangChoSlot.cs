namespace Lanemarch.Scripts;

/// <summary>A place for two warriors in a holding pen.</summary>
public sealed class HangChoSlot(int amount, Vector3 pointCenter)
{
    public int amount = amount;
    public Vector3 pointCenter = pointCenter;
    public SceneObject?[] units = new SceneObject?[2];

    /// <summary>Puts the two side by side.</summary>
    public void SetPos()
    {
        units[0]?.LocalPosition = pointCenter + Axis.Right * 0.5f;
        units[1]?.LocalPosition = pointCenter + Axis.Left * 0.5f;
    }
}
