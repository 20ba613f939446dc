namespace Lanemarch.Platform;

/// <summary>A file that ships beside the program, and that one of the same name in the data folder overrides.</summary>
internal static class DeployedFile
{
    public static string PathOf(string name)
    {
        var own = Path.Combine(App.DataFolder, name);
        return File.Exists(own) ? own : Path.Combine(App.ProgramFolder, name);
    }
}
