namespace Quillmoor.Game.Foundation;

/// <summary>Binds the achievement toast, its queue and the awarder.</summary>
public sealed class AchievementInstaller(Template achievementTooltip) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindComponent<AchievementTooltip>(achievementTooltip);
        container.Bind<AchievementTooltipService>();
        container.Bind<AchievementAwarder>();
    }
}
