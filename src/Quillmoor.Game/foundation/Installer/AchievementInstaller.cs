namespace Quillmoor.Game.Foundation;

/// <summary>Binds the achievement toast, its queue and the awarder, which every batch that writes asks for whole sets.</summary>
/// <param name="sets">The achievements that a whole set of purchases or wins earns.</param>
public sealed class AchievementInstaller(Template achievementTooltip, params IReadOnlyList<AchievementSet> sets) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindComponent<AchievementTooltip>(achievementTooltip);
        container.Bind<AchievementTooltipService>();
        container.BindInstance<IReadOnlyList<AchievementSet>>(sets);
        container.Bind<AchievementAwarder>();
        SaveBatch.AtEnd = () => container.Resolve<AchievementAwarder>().AwardWholeSets();
    }
}
