using Quillmoor.Platform.Ads;
using Quillmoor.Platform.Notifications;
using Quillmoor.Platform.Portal;
using Quillmoor.Platform.Reviews;
using Quillmoor.Platform.Sharing;
using Quillmoor.Platform.Sheets;
using Quillmoor.Platform.Social;
using Quillmoor.Platform.Tracking;
using Quillmoor.Platform.Updates;
using Quillmoor.Platform.Web;

namespace Quillmoor.Game.Foundation;

/// <summary>Binds the desktop's own form of each thing that a phone, its store or the portal would offer.</summary>
/// <param name="sheets">Makes their screens.</param>
/// <param name="notificationIcons">The pictures that reminders may name.</param>
public sealed class LocalPlatformInstaller(Func<DiContainer, ISheets> sheets, IReadOnlyDictionary<string, Sprite> notificationIcons)
    : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.Bind(() => sheets(container));
        container.Bind<LocalProfile>();

        // What an action tells the games service is written to the profile once, after the action's save.
        SaveBatch.AfterSaveGroup = calls => container.Resolve<LocalProfile>().Together(calls);
        container.Bind<Links>();
        container.Bind<IWebClient, HttpWebClient>();
        container.Bind<ITracker, LocalTracker>();
        container.Bind<IAdNetwork, LocalAdNetwork>();
        container.Bind<IPortal, LocalPortal>();
        container.Bind<IPortalSave, LocalPortalSave>();
        container.Bind<IShareSheet, LocalShareSheet>();
        container.Bind<IPlayGames, LocalPlayGames>();
        container.Bind<IGameServices>(container.Resolve<LocalPlayGames>);
        container.Bind<IPlayUpdateManager, LocalUpdates>();
        container.Bind<IRuStoreUpdateManager>(container.Resolve<LocalUpdates>);
        container.Bind<IPlayReviewClient, LocalReviews>();
        container.Bind<IRuStoreReviewClient>(container.Resolve<LocalReviews>);
        container.Bind<INotificationCenter>(() =>
            new LocalNotificationCenter(container.Resolve<DataFolder>(), container.Resolve<IDevice>().Notifier, notificationIcons));
    }
}
