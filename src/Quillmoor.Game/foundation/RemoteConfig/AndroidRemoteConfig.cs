using System.Text.Json;
using Quillmoor.Platform.Web;

namespace Quillmoor.Game.Foundation;

/// <summary>Fetches the flag file and caches each good value it is asked for. The cache answers for the rest.</summary>
public sealed class AndroidRemoteConfig(IWebClient webClient, Settings settings) : IRemoteConfig
{
    /// <summary>The file's path on the host, for a version of the game.</summary>
    public const string LINK = "/quillmoor/RemoteConfig/{0}/RemoteConfig.json";

    private Dictionary<string, string> _currentRemoteConfig = [];

    public async Task Init()
    {
        var address = settings.Address("FlagHost", string.Format(LINK, App.Version));
        if (address.Length == 0 || await webClient.Get(address) is not { Length: > 0 } body)
        {
            return;
        }

        try
        {
            _currentRemoteConfig = FlatJson.Parse(body);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            Log.Warning($"The flag file is skipped: {exception.Message}");
        }
    }

    public string? GetFlag(string key)
    {
        if (_currentRemoteConfig.TryGetValue(key, out var value))
        {
            if (RemoteFlags.IsWellFormed(key, value))
            {
                GameStorage.SetFlag(key, value);
            }
            else
            {
                Log.Warning($"The flag {key} is skipped: its value is malformed.");
            }
        }

        return GameStorage.GetFlag(key);
    }
}
