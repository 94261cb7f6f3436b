namespace Quillmoor.Game.Foundation;

/// <summary>Binds the store's sign-in, leaderboard, achievements and updates.</summary>
public sealed class SocialInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.Bind<AchievementIds>();
        container.Bind<SocialServices>();
        container.Bind<SocialManager>();
    }
}
