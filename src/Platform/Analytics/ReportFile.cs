using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanemarch.Platform;

/// <summary>
/// A file in the data folder with one JSON object per line. When it is full it replaces its predecessor, so the two
/// stay within a bound. Once the player has declined, nothing is written.
/// </summary>
internal sealed class ReportFile(string name)
{
    private const long SizeLimit = 1 << 20;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private bool isFailing;

    public void Append(string report, object? parameters, string? userId = null)
    {
        if (LocalConsent.IsDeclined)
            return;

        var path = Path.Combine(App.DataFolder, name);
        var line = JsonSerializer.Serialize(new { Name = report, Time = Clock.UtcNow, userId, parameters }, Format);
        try
        {
            var files = GameEngine.Current.Files;
            if (new FileInfo(path) is { Exists: true, Length: >= SizeLimit })
                files.Rename(path, path + ".old");
            files.Append(path, Encoding.UTF8.GetBytes(line + "\n"));
            isFailing = false;
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            if (!isFailing)
                Log.Error($"{name} could not be written: {exception.Message}");
            isFailing = true;
        }
    }
}
