using System.Text.Json;

namespace Quillmoor.Platform.Device;

/// <summary>Hosts, ids and keys: <c>assets/settings.json</c>, with the launcher's own values laid over it.</summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> _values = FlatJson.ReadAsset("settings.json");

    public Settings(IEnumerable<KeyValuePair<string, string>> overrides)
    {
        foreach (var (key, value) in overrides)
        {
            _values[key] = value;
        }
    }

    /// <summary>A setting's value; empty when it is not set.</summary>
    public string this[string key] => _values.GetValueOrDefault(key, "");

    /// <summary>A path on the host that a setting names, HTTPS unless it says otherwise; empty without a host.</summary>
    public string Address(string hostKey, string path) => this[hostKey].TrimEnd('/') switch
    {
        "" => "",
        var host when host.Contains("://") => host + path,
        var host => $"https://{host}{path}",
    };

    /// <exception cref="StartupException">The file is missing or is not flat JSON.</exception>
    public static Dictionary<string, string> ReadOverrides(string path)
    {
        try
        {
            return FlatJson.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            throw new StartupException($"The settings file {path} cannot be read as a JSON object of strings.");
        }
    }
}
