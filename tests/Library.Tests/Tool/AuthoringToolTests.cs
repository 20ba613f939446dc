/*
 * Checks tools that help to build levels and screens: placing map entries, finding an entry's
 * template, merging child meshes and handing a font to texts. The map tests call the tool directly
 * without a scene, while the mesh and font tests put objects into the hosted scene and read the
 * changed components back.
 */
using Lanemarch.Scripts;

namespace Lanemarch.Library.Tests;

public sealed class AuthoringToolTests : HostedTest
{
    /// <summary>
    /// The index sets the depth and the side sets x: entry 3 stands at z = 3 * 10 = 30. A location
    /// outside the named values, here 7, lands on x = 0 like the centre.
    /// </summary>
    [Theory]
    [InlineData(ELocation.Left, -3)]
    [InlineData(ELocation.Right, 3)]
    [InlineData(ELocation.Center, 0)]
    [InlineData((ELocation)7, 0)]
    public void A_map_entry_stands_on_its_side_ten_units_after_the_last(ELocation location, float x) =>
        Assert.Equal(new Vector3(x, 0, 30), new CreateMap().GetPos(3, location, EItemType.None));

    [Fact]
    public void The_first_entry_of_an_item_type_gives_its_template()
    {
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        var tool = new CreateMap();
        Assert.Null(tool.GetObject(EItemType.None));

        // The other template is listed both before and after the wanted one, so neither taking the
        // first row whatever its type nor letting a later duplicate win would pass.
        tool.mapsBase.AddRange(Entry(EItemType.None + 1, second), Entry(EItemType.None, first));
        tool.mapsBase.Add(Entry(EItemType.None, second));

        Assert.Same(first, tool.GetObject(EItemType.None));

        static Map Entry(EItemType type, SceneObject template) => new() { eItemType = type, template = template };
    }

    [Fact]
    public void Combined_children_become_one_mesh_per_material_and_keep_their_places()
    {
        var dash = Host.Spawn(new LineView { Points = [Vector3.Zero, Axis.Right] }).Bake();
        var (lit, glow) = (Materials.Lit, Materials.Glow);
        var group = new SceneObject("Group", Piece(1, lit), Piece(2, glow), Piece(3, lit));
        Host.Spawn(group.At(0, 0, 10).With(new AutoCombiner()));

        Host.Step();

        Assert.DoesNotContain(group.Children, child => child.Active);
        // The dash is flat in z, so the bounds show the positions: the group's 10 plus 1 and 3 for
        // the lit pieces, and 10 plus 2 for the glowing one.
        Assert.Equal(
            [(lit, 11, 13), (glow, 12, 12)],
            Stage.Meshes.ToList().Select(view => (view.Material, view.WorldBounds.Min.Z, view.WorldBounds.Max.Z)));

        SceneObject Piece(float z, Material look) =>
            new SceneObject("Piece").At(0, 0, z).With(new MeshView(dash, look));
    }

    [Fact]
    public void A_font_goes_to_active_texts_and_the_colour_only_to_those_below_the_tool()
    {
        var tool = new ChangeFont { fontAsset = new Font("Rounded", default), color = Color.Red };
        var (below, beside, hidden) = (new Label(), new Label(), new Label());
        Show(
            Element("Tool", tool).AddChildren(Element("Below", below), Element("Hidden", hidden).Inactive()),
            Element("Beside", beside));

        tool.ChangeChild();
        Assert.Equal((tool.fontAsset, Color.Red, null), (below.Font, below.Color, beside.Font));
        tool.Change();
        // The second call reaches the text beside the tool but leaves its colour white. The
        // inactive text has no font even after both calls.
        Assert.Equal((tool.fontAsset, Color.White, null), (beside.Font, beside.Color, hidden.Font));
    }
}
