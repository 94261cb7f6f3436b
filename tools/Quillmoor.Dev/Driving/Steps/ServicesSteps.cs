using System.Text.Json;
using Quillmoor.Platform.Tracking;

namespace Quillmoor.Dev.Driving;

/// <summary>Getting past ads, and seeing what was reported.</summary>
public static class ServicesSteps
{
    public static bool IsAdShown(this Driver game) => game.IsShown("InterstitialAd") || game.IsShown("RewardedAd");

    /// <summary>Waits for the rewarded card, and watches it to the end.</summary>
    public static void FinishAd(this Driver game)
    {
        game.RunUntil(() => game.IsShown("RewardedAd"), seconds: 5);
        game.RunUntil(() => !game.IsAdShown(), seconds: 5);
        game.Frame(4);
    }

    /// <summary>Waits for either card, and closes it at once.</summary>
    public static void CloseAd(this Driver game)
    {
        game.RunUntil(game.IsAdShown, seconds: 5);
        game.Tap("Sheets/Close");
        game.Frame(4);
    }

    /// <summary>Runs until the condition holds, closing any interstitial that comes first.</summary>
    public static void RunPastAds(this Driver game, Func<bool> condition, float seconds = 20)
    {
        game.RunUntil(() => condition() || game.IsShown("InterstitialAd"), seconds, "an ad, or what follows it");
        if (game.IsShown("InterstitialAd"))
        {
            game.CloseAd();
            game.RunUntil(condition, seconds, "what follows the ad");
        }
    }

    /// <summary>Every analytics event in the data folder, oldest first.</summary>
    public static List<(string Name, OrderedDictionary<string, string> Parameters)> Analytics(this Driver game)
    {
        var path = Path.Combine(game.DataDirectory, LocalTracker.FileName);
        return
        [
            .. from line in File.Exists(path) ? File.ReadAllLines(path) : []
               let json = JsonElement.Parse(line)
               select (json.GetProperty("name").GetString()!,
                   json.GetProperty("parameters").Deserialize<OrderedDictionary<string, string>>()!),
        ];
    }

    public static List<string> AnalyticsNames(this Driver game) => game.Analytics().ConvertAll(sent => sent.Name);
}
