/*
 * Redraws the counter from the level manager whenever the quest count changes or a level starts,
 * and launches an icon for each quest merge. The two are independent: the manager raises the count
 * before it signals the merge, so the number changes before the icon lands. Construct must come
 * before enabling.
 */
using R3;

namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>The quest counter. Each quest merge sends its creature flying there from <paramref name="parent"/>.</summary>
public sealed class MergeView(Label mergeText, Image mergeImage, Node parent, Node completed, Template icon, float duration = 1)
    : Component
{
    private const float StartScale = 7;

    private MergeLevelManager _levelManager = null!;

    public void Construct(MergeLevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        Listen(_levelManager.QuestMerge.Subscribe(_ => UpdateView()));
        Listen(_levelManager.OnMergeFromSource, _ => Fly());

        // A new level brings a new quest even when the count stays at 0.
        Listen(_levelManager.OnStart, UpdateView);
    }

    protected override void OnDisabled()
    {
        // Destroys every child of the parent, so that node should hold nothing but flying icons.
        foreach (var flying in parent.Children)
        {
            flying.Destroy();
        }
    }

    private void UpdateView()
    {
        var (count, wanted) = (_levelManager.QuestMerge.CurrentValue, _levelManager.MaxQuestMerge);
        mergeImage.Sprite = _levelManager.Icon;
        // The completed mark replaces the text once the count reaches the wanted number: at 4/5
        // the text shows, at 5/5 the mark.
        completed.SetActive(count >= wanted);
        mergeText.Node.SetActive(count < wanted);
        mergeText.Text = $"{count}/{wanted}";
    }

    private void Fly()
    {
        var flying = SceneManager.Instantiate(icon, parent).At(0, 0).Scaled(StartScale);
        flying.Get<Image>().Sprite = _levelManager.Icon;
        flying.ScaleTo(0, duration);
        flying.MoveTo(mergeImage.Node.Position, duration).Eased(Ease.OutBack).OnComplete(flying.Destroy);
    }
}
