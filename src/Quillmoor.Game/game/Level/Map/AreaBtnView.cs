namespace Quillmoor.Game.Gameplay;

/// <summary>Lets an area's button be clicked once the area is unlocked, and pulses it while that is the nearest area.</summary>
public sealed class AreaBtnView(int currentArea, Button btnArea, Node scaleObject) : Component
{
    private LevelManager _levelManager = null!;

    public float Frequency { get; init; } = 0.5f;

    public float ScaleCoef { get; init; } = 1.3f;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        btnArea.Interactable = _levelManager.IsUnlocked(currentArea);
        if (currentArea == _levelManager.NearestArea())
        {
            StartRoutine(Pulse());
        }
    }

    private IEnumerable<Wait> Pulse()
    {
        for (var isGrowing = true; ; isGrowing = !isGrowing)
        {
            scaleObject.ScaleTo(isGrowing ? ScaleCoef : 1, Frequency);
            yield return Wait.Seconds(Frequency);
        }
    }
}
