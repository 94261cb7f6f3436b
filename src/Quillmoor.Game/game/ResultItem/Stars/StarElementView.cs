namespace Quillmoor.Game.Gameplay;

/// <summary>The time that earns one star of the selected level, and how near the best time has come to it.</summary>
public sealed class StarElementView(
    int starNumber, Image starImage, Sprite activeStar, Sprite inActiveStar, Label textTimer, Image fillImg)
    : TranslatedView
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    private float Limit => _levelManager.SelectLevelData.GetTimeFromStar(starNumber);

    protected override void OnEnabled()
    {
        var level = _levelManager.SelectLevelData;
        var (limit, next, best) = (Limit, level.GetTimeFromStar(starNumber - 1), level.BestGameTime);
        starImage.Sprite = limit >= best ? activeStar : inActiveStar;
        fillImg.FillAmount = next == limit ? 0 : Math.Clamp((next - best) / (next - limit), 0, 1);
        base.OnEnabled();
    }

    // The clock counts whole seconds, so a limit of 34.5 is met at 34 and missed at 35.
    protected override Task ShowTexts()
    {
        textTimer.Text = TimeSpan.FromSeconds(MathF.Floor(Limit)).ToSeconds();
        return Task.CompletedTask;
    }
}
