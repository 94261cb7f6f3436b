namespace Quillmoor.Game.Gameplay;

/// <summary>The time that earns one star of the selected level, and how near the best time has come to it.</summary>
public sealed class StarElementView(
    int starNumber, Image starImage, Sprite activeStar, Sprite inActiveStar, Label textTimer, Image fillImg)
    : Component
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        var level = _levelManager.SelectLevelData;
        var (limit, next, best) = (level.GetTimeFromStar(starNumber), level.GetTimeFromStar(starNumber - 1), level.BestGameTime);

        // The clock counts whole seconds, so a limit of 34.5 is met at 34 and missed at 35.
        textTimer.Text = TimeSpan.FromSeconds(MathF.Floor(limit)).ToSeconds();
        starImage.Sprite = limit >= best ? activeStar : inActiveStar;
        fillImg.FillAmount = next == limit ? 0 : Math.Clamp((next - best) / (next - limit), 0, 1);
    }
}
