namespace Lanemarch.Scripts;

/// <summary>
/// The lane's spent experience cubes, from which the boxes stack new ones. An army throws hundreds in a second.
/// </summary>
public sealed class CubePile : Behaviour
{
    private readonly Stack<CubeHopKinhNghiem> spent = new();

    /// <summary>A cube like the template, and not yet active.</summary>
    public CubeHopKinhNghiem Take(SceneObject template)
    {
        while (spent.TryPop(out var cube))
        {
            if (cube.Exists())
                return cube.RenewedAs(template);
        }

        var copy = template.CopyAsTemplate().Inactive().Get<CubeHopKinhNghiem>();
        copy.pile = this;
        return copy;
    }

    public void Return(CubeHopKinhNghiem cube) => spent.Push(cube);
}
