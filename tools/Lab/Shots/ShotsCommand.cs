/*
 * Builds the "shots" command, which photographs the views whose names contain the filter. The
 * command's action hands both parsed arguments to Run, which takes the views from Views.All,
 * arranges them one at a time and saves each through one shared Studio. The exit code is 1 when no
 * view matches, otherwise 0.
 */
using System.CommandLine;

namespace Lanemarch.Lab;

/// <summary>Writes a PNG file for each named view.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write to" };
        var filter = new Argument<string>("filter")
        {
            Description = "Take only the views with this in their name",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("shots", "Photograph the game with the real renderer") { folder, filter };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string folder, string filter)
    {
        var views = Views.All.Where(view => view.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (views.Count == 0)
        {
            var names = string.Join(", ", Views.All.Select(view => view.Name));
            Console.Error.WriteLine($"No view matches. There are: {names}");
            return 1;
        }

        using var studio = new Studio();
        foreach (var view in views)
        {
            var path = Path.Combine(folder, $"{view.Name}.png");
            // The picture is taken while the arranged engine is still up; the engine is disposed
            // before the next view starts its own.
            using (view.Arrange())
                studio.Save(path);

            var (drawCalls, triangles) = studio.Renderer.Counts;
            Console.WriteLine($"{path}: {drawCalls} draw calls, {triangles} triangles");
        }

        return 0;
    }
}
