/*
 * Checks which calls the Google Play and RuStore updaters make on their store for different offers
 * and outcomes. Each test gives a ScriptedStore its answers, runs GetAppUpdateInfo on the updater,
 * and compares the words gathered in Calls, joined by spaces, with the expected string, so the
 * order of the calls counts too. The RuStore test also sends an install notice by hand between the
 * check and the comparison.
 */
using Quillmoor.Platform.Updates;

namespace Quillmoor.Tests.Game.Services;

public class UpdateTests
{
    /// <summary>
    /// An offer starts the flexible update, and the status it ends with decides the rest:
    /// Downloaded must lead on to CompleteUpdate, while Unknown must stop at "flexible".
    /// </summary>
    [Theory]
    [InlineData(null, PlayUpdateStatus.Downloaded, "")]
    [InlineData(UpdateAvailability.NotAvailable, PlayUpdateStatus.Downloaded, "")]
    [InlineData(UpdateAvailability.Available, PlayUpdateStatus.Unknown, "flexible")]
    [InlineData(UpdateAvailability.Available, PlayUpdateStatus.Downloaded, "flexible complete")]
    public void Google_Play_installs_only_what_it_has_downloaded(UpdateAvailability? offer, PlayUpdateStatus end, string calls)
    {
        var store = new ScriptedStore(offer) { End = end };

        new GooglePlayAppUpdate(store).GetAppUpdateInfo();

        Assert.Equal(calls, string.Join(' ', store.Calls));
    }

    /// <summary>
    /// An immediate flow that is cancelled or finds no activity must drop the listener, so the
    /// later notice adds no call. A deferred flow drops it when cancelled, but ActivityNotFound
    /// leaves just "deferred". After Accepted the notice decides: Downloaded adds "complete" and
    /// Failed adds "unregister".
    /// </summary>
    [Theory]
    [InlineData(null, true, UpdateFlowResult.Accepted, InstallStatus.Downloaded, "")]
    [InlineData(UpdateAvailability.NotAvailable, true, UpdateFlowResult.Accepted, InstallStatus.Downloaded, "")]
    [InlineData(UpdateAvailability.Available, true, UpdateFlowResult.Cancelled, InstallStatus.Downloaded, "immediate unregister")]
    [InlineData(
        UpdateAvailability.Available, true, UpdateFlowResult.ActivityNotFound, InstallStatus.Unknown, "immediate unregister")]
    [InlineData(UpdateAvailability.Available, false, UpdateFlowResult.ActivityNotFound, InstallStatus.Unknown, "deferred")]
    [InlineData(UpdateAvailability.Available, false, UpdateFlowResult.Cancelled, InstallStatus.Unknown, "deferred unregister")]
    [InlineData(UpdateAvailability.Available, false, UpdateFlowResult.Accepted, InstallStatus.Downloaded, "deferred complete")]
    [InlineData(UpdateAvailability.Available, false, UpdateFlowResult.Accepted, InstallStatus.Failed, "deferred unregister")]
    public async Task RuStore_follows_its_notices_from_another_thread(
        UpdateAvailability? offer, bool isImmediate, UpdateFlowResult result, InstallStatus notice, string calls)
    {
        var store = new ScriptedStore(offer) { IsImmediateUpdateAllowed = isImmediate, Result = result };

        new RuStoreAppUpdate(store).GetAppUpdateInfo();
        // Listener is null when none was registered or it has been removed, and then no notice is
        // sent. LongRunning asks for a thread outside the pool, and awaiting the task brings an
        // exception from the listener back into the test.
        await Task.Factory.StartNew(() => store.Listener?.OnStateUpdated(notice), TaskCreationOptions.LongRunning);

        Assert.Equal(calls, string.Join(' ', store.Calls));
    }

    /// <summary>Both stores, answering at once. Without an offer, the check fails.</summary>
    private sealed class ScriptedStore(UpdateAvailability? offer) : IPlayUpdateManager, IRuStoreUpdateManager
    {
        public List<string> Calls { get; } = [];
        public IInstallStateListener? Listener { get; private set; }
        public bool IsImmediateUpdateAllowed { get; init; }
        public PlayUpdateStatus End { get; init; }
        public UpdateFlowResult Result { get; init; }

        private UpdateInfo? Info => offer is { } availability ? new UpdateInfo(availability) : null;

        public void Init() { }

        public Task<UpdateInfo?> GetAppUpdateInfo() => Task.FromResult(Info);

        public Task<PlayUpdateStatus> StartFlexibleUpdate(UpdateInfo info, bool allowAssetPackDeletion)
        {
            Calls.Add("flexible");
            return Task.FromResult(End);
        }

        public Task CompleteUpdate()
        {
            Calls.Add("complete");
            return Task.CompletedTask;
        }

        public void GetAppUpdateInfo(Action<string> onFailure, Action<UpdateInfo> onSuccess)
        {
            if (Info is { } info)
            {
                onSuccess(info);
            }
            else
            {
                onFailure("offline");
            }
        }

        public void RegisterListener(IInstallStateListener listener) => Listener = listener;

        public void UnregisterListener(IInstallStateListener listener)
        {
            Calls.Add("unregister");
            Listener = null;
        }

        /// <summary>
        /// Calls onResult before returning and leaves onFailure alone, so the updater handles the
        /// result while still inside its own call.
        /// </summary>
        public void StartUpdateFlow(bool isImmediate, Action<string> onFailure, Action<UpdateFlowResult> onResult)
        {
            Calls.Add(isImmediate ? "immediate" : "deferred");
            onResult(Result);
        }

        public void CompleteUpdate(Action<string> onFailure) => Calls.Add("complete");
    }
}
