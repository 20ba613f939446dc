namespace Lanemarch.Scripts;

/// <summary>An aid for authoring maps: the template of each kind of item, and the grid that they stand on.</summary>
public sealed class CreateMap : Behaviour
{
    public int mapNum = 1;
    public List<Map> mapsBase = [];
    public List<Map> mapCreate = [];

    public SceneObject? GetObject(EItemType eItemType) => mapsBase.Find(map => map.eItemType == eItemType)?.template;

    public Vector3 GetPos(int index, ELocation location, EItemType eItemType)
    {
        var x = location switch
        {
            ELocation.Right => 3,
            ELocation.Left => -3,
            _ => 0,
        };

        return new Vector3(x, 0, index * 10);
    }
}
