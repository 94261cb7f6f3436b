namespace Quillmoor.Game.Meta;

/// <summary>Fills the achievements window: waiting prizes first, then what is still to earn, then the rest.</summary>
public sealed class AchievementFacade(ScrollView scrollRect, Template prefab, AchievementContainer container) : Component, IShow, IHide
{
    private readonly List<AchievementView> _achievementViews = [];

    public void Show(IParameters? parameters)
    {
        DestroyRows();
        foreach (var item in container.FirstAchievements.Concat(container.SecondAchievements).Concat(container.ThirdAchievements))
        {
            var view = SceneManager.Instantiate(prefab, scrollRect.Content).Named(item.ID).Get<AchievementView>();
            view.Show(item);
            _achievementViews.Add(view);
        }

        scrollRect.Content.Get<LayoutGroup>().Arrange();
        scrollRect.NormalizedPosition = 1;
    }

    // The rows stay in sight while the window shrinks away, and go with it.
    public void Hide() => _achievementViews.ForEach(view => view.Hide());

    protected override void OnDisabled() => DestroyRows();

    private void DestroyRows()
    {
        _achievementViews.ForEach(view => view.Node.Destroy());
        _achievementViews.Clear();
    }
}
