namespace Quillmoor.Game.Meta;

/// <summary>One row of the achievements window.</summary>
public sealed class AchievementView(Image icon, Label title, Label body, Button getBtn, Label prizeText, Image currencyImg)
    : TranslatedView
{
    private AchievementItem? _currentItem;

    /// <summary>Shown until the achievement is earned. It holds the progress, its bar and the lock.</summary>
    public required Node ProgressObject { get; init; }

    public required Label Progress { get; init; }

    /// <summary>The fill of the bar; its parent is the whole bar.</summary>
    public required Image ProgressFill { get; init; }

    /// <summary>Stands in for the progress of an achievement that counts nothing.</summary>
    public required Node Lock { get; init; }

    public required Node AchievedObject { get; init; }

    /// <summary>Called with the currency of a prize that has just been claimed.</summary>
    public Action<CurrencyItem>? OnEnd { get; init; }

    public void Show(AchievementItem item)
    {
        _currentItem = item;
        UpdateView(item);
        OnCompleted(item);
        item.OnGetPrize.Subscribe(UpdateResult);
        getBtn.Clicked.Subscribe(OnClick);
    }

    public void Hide()
    {
        _currentItem?.OnGetPrize.Unsubscribe(UpdateResult);
        getBtn.Clicked.Unsubscribe(OnClick);
    }

    protected override void OnDisabled() => Hide();

    protected override async Task ShowTexts()
    {
        if (_currentItem is { } item)
        {
            Progress.Text = Percent.Text(item.Progress * 100);
            title.Text = await item.Title.Translate();
            body.Text = await item.Body.Translate();
        }
    }

    private void UpdateView(AchievementItem item)
    {
        icon.Sprite = item.Picture;
        ProgressFill.Node.Parent!.SetActive(item.MaxValue != 0);
        Lock.SetActive(item.MaxValue == 0);
        ProgressFill.FillAmount = item.Progress;
        (prizeText.Text, currencyImg.Sprite) = ($"{item.Prize}", item.CurrencyItem.Picture);
        Retranslate();
    }

    private void OnCompleted(AchievementItem item)
    {
        getBtn.Interactable = item.IsCompleted;
        getBtn.Node.SetActive(!item.GetPrize);
        AchievedObject.SetActive(item.GetPrize);
        ProgressObject.SetActive(!item.IsCompleted);
    }

    private void OnClick() => _currentItem!.ClaimPrize();

    private void UpdateResult(bool isClaimed)
    {
        OnCompleted(_currentItem!);
        if (isClaimed)
        {
            OnEnd?.Invoke(_currentItem!.CurrencyItem);
        }
    }
}
