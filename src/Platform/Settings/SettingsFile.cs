/*
 * Turns services.json into a ServiceSettings that has passed the checks here, or throws. Read
 * locates the file through DeployedFile, deserialises it strictly with Format, then has FaultOf
 * test the rules that the property types cannot express. Malformed content and refused reads both
 * reach the caller as a SettingsException that carries the path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lanemarch.Platform;

/// <summary>Reads and checks services.json.</summary>
public static class SettingsFile
{
    public const string Name = "services.json";

    /// <summary>
    /// Names in the file are camel case, as in timeSites. An unknown name, or null for a property
    /// that is not nullable, raises JsonException instead of being ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="SettingsException">The file is missing or cannot be used.</exception>
    public static ServiceSettings Read()
    {
        var path = DeployedFile.PathOf(Name);
        try
        {
            using var content = new MemoryStream(DeployedFile.Read(path));
            var settings = JsonSerializer.Deserialize<ServiceSettings>(content, Format)
                ?? throw new SettingsException(path, "it holds no settings.");
            return FaultOf(settings) is { } fault ? throw new SettingsException(path, fault) : settings;
        }
        catch (JsonException exception)
        {
            // The parser's own message may quote the file, and with it the attribution token.
            var place = $"line {exception.LineNumber + 1}, at {exception.Path}".ReplaceLineEndings(" ");
            throw new SettingsException(path, $"malformed JSON, an unknown setting or a wrong value in {place}.");
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            throw new SettingsException(path, $"it cannot be read. {exception.Message}");
        }
    }

    /// <summary>
    /// Returns the first fault found, or null if there is none.
    /// </summary>
    private static string? FaultOf(ServiceSettings settings)
    {
        // The empty list needs its own test, because All is true of it and the next check would
        // let it through.
        if (settings.TimeSites.Count == 0)
            return "\"timeSites\" must name at least one site.";
        if (!settings.TimeSites.All(WebAddress.IsValid))
            return "each of \"timeSites\" must be an http or https address.";
        if (settings.RemoteValuesAddress != "" && !WebAddress.IsValid(settings.RemoteValuesAddress))
            return "\"remoteValuesAddress\" must be empty, or an http or https address.";
        return null;
    }
}
