using Lanemarch.Scripts;

namespace Lanemarch.Content;

/// <summary>The two lines across the end of a map: where the last stretch begins, and where the run is won.</summary>
internal static class FinishTemplates
{
    private const float Tile = 0.5f;
    private const int Columns = (int)(Lane.Width / Tile);
    private const float PostX = Lane.Width / 2 + 0.1f;
    private const float BannerHeight = 4.3f;

    private static readonly Mesh WarningLine = new MeshBuilder()
        .Quad(Palette.Ink, Lane.Width, 0.9f).At(0, 0.03f, 0)
        .Patch(Palette.Yellow, new(0, -0.35f), new(0.45f, -0.35f), new(0.85f, 0.35f), new(0.4f, 0.35f))
        .At(-Lane.Width / 2 + 0.03f, 0.045f, 0).Repeated(10, new Vector3(0.9f, 0, 0))
        .Build();

    private static readonly Mesh Gateway = new MeshBuilder()
        .Add(Chequers(rows: 3)).At(0, 0.03f, 0)
        .Add(Chequers(rows: 3)).Turned(-90, 0, 0).At(0, BannerHeight, -0.17f)
        .Box(Palette.Red, Lane.Width, 1.8f, 0.3f).At(0, BannerHeight, 0)
        .BevelledBox(Palette.Red, 4.6f, 1.5f, 0.3f, 0.12f).At(0, BannerHeight + 0.5f, -0.25f)
        .Cylinder(Palette.Red, 0.32f, 5.3f).Smooth().At(PostX, 2.65f, 0).Mirrored()
        .Cylinder(ItemColors.Marble, 0.34f, 0.5f).Smooth().At(PostX, 1, 0).Repeated(3, new Vector3(0, 1, 0)).Mirrored()
        .Frustum(ItemColors.Marble, 0.55f, 0.42f, 0.4f).At(PostX, 0.2f, 0).Mirrored()
        .Ball(Palette.Coin, 0.48f).Smooth().At(PostX, 5.6f, 0).Mirrored()
        .Build();

    public static SceneObject EndLine() =>
        Model.Of("End", WarningLine).Sensing(new Vector3(Lane.Width, 2, 0.9f)).With(new StartEndgame());

    public static SceneObject Arch() => Model.Of("Finish", Gateway)
        .AddChildren(Signs.Painted("Sign", Ui.Label("FINISH", 110, 430)).At(0, BannerHeight + 0.5f, -0.45f))
        .Solid(new Vector3(Lane.Width, 3, 0.5f))
        .With(new GateWin());

    private static MeshBuilder Chequers(int rows)
    {
        var board = new MeshBuilder();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                board.Quad((row + column) % 2 == 0 ? Color.White : Palette.Ink, Tile, Tile)
                    .At((column - (Columns - 1) / 2f) * Tile, 0, (row - (rows - 1) / 2f) * Tile);
            }
        }

        return board;
    }
}
