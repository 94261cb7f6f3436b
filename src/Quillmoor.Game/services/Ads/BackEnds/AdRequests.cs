using Quillmoor.Platform.Ads;

namespace Quillmoor.Game.Services;

/// <summary>What the ad network's three back-ends share.</summary>
internal static class AdRequests
{
    private const int AdultAge = 18;
    private const int UnknownAge = -1;

    /// <summary>Makes a request, first telling the network whether it is for a minor.</summary>
    public static AdRequest CreateAdRequest(this IAdNetwork network, int age, string adUnitId)
    {
        network.IsAgeRestrictedUser = age < AdultAge;
        return new AdRequest(adUnitId, age == UnknownAge ? null : $"{age}");
    }

    /// <summary>Hears only the next time that a signal is raised.</summary>
    public static void Once(this Signal signal, Action? handler)
    {
        signal.Subscribe(Handle);

        void Handle()
        {
            signal.Unsubscribe(Handle);
            handler?.Invoke();
        }
    }
}
