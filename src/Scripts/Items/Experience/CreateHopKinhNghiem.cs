/*
 * Builds 160 cubes, 8 layers of 20, on the first frame and again whenever a hit finds cubeList
 * empty. HopKingNghiem passes each shot to TakeDamage, which takes cubes from the end of the list,
 * where the top layer lies, and writes a share of the damage into each as experience. The cubes
 * come from a CubePile found among the parents, or added here if there is none.
 */
namespace Lanemarch.Scripts;

/// <summary>Stacks the cubes round an experience box's core, throws them, and restacks in the next look.</summary>
public sealed class CreateHopKinhNghiem : Behaviour
{
    private const int Layers = 8;
    private const int CubesPerLayer = 20;
    private const int MostCubesPerShot = 4;
    private const float Radius = 0.73f;

    public required SceneObject Center;

    /// <summary>The cube template of each stage.</summary>
    public required SceneObject[] cubes;

    public List<RigidBody> cubeList = [];

    /// <summary>The upward part of a throw.</summary>
    public float force = 1;

    public int lv;

    /// <summary>The core's mesh at each stage.</summary>
    public required Mesh[] LoiMesh;

    public required MeshView loiMeshFilter;
    public int MaxLv = 5;

    private CubePile pile = null!;

    public void Create()
    {
        cubeList.Clear();
        for (var layer = 0; layer < Layers; layer++)
        {
            for (var place = 0; place < CubesPerLayer; place++)
                cubeList.Add(Stack(layer, place));
        }
    }

    /// <summary>
    /// Splits the shot evenly over at most four cubes: damage 10 throws 4 with 2.5 each, damage 3
    /// throws 3 with 1 each, and 0 throws none. A pass that finds the list empty restacks instead
    /// of throwing.
    /// </summary>
    public void TakeDamage(int damage)
    {
        var count = Math.Min(damage, MostCubesPerShot);
        for (var i = 0; i < count; i++)
        {
            if (cubeList.Count > 0)
                ThrowTopCube((float)damage / count);
            else
                BeginNextStage();
        }
    }

    protected override void OnCreated() => pile = Owner.FindInParents<CubePile>() ?? Owner.Add<CubePile>();

    protected override void OnFirstFrame() => Create();

    private RigidBody Stack(int layer, int place)
    {
        var cube = pile.Take(cubes[lv]).Owner.Turned(0, 134 + 18 * place, 0);
        cube.LocalPosition = cube.Forward * Radius + Axis.Up * (0.25f * layer - Radius);
        cube.Under(Center).Active = true;
        return cube.Get<RigidBody>();
    }

    private void ThrowTopCube(float experience)
    {
        var cube = cubeList[^1];
        cubeList.RemoveAt(cubeList.Count - 1);
        cube.Get<CubeHopKinhNghiem>().damage = experience;
        // Leaves the box before it flies, so that it no longer moves or vanishes with it.
        cube.Owner.MoveUnder(Owner.Parent);
        cube.IsKinematic = false;
        cube.Velocity += cube.Owner.Forward + Axis.Up * force + Dice.InsideUnitSphere();
    }

    private void BeginNextStage()
    {
        // Must precede Create, since Stack picks its template by lv. The last stage, 4 when MaxLv
        // is 5, repeats.
        lv = Math.Min(lv + 1, MaxLv - 1);
        loiMeshFilter.Mesh = LoiMesh[lv];
        Create();
    }
}
