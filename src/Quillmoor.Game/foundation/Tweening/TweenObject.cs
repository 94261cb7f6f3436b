namespace Quillmoor.Game.Foundation;

/// <summary>Moves a scene object back and forth in game time, from wherever it stands.</summary>
public sealed class TweenObject(Vector2 startVec, Vector2 finishVec, float frequency = 0.5f) : Component
{
    public Vector2 StartVec { get; } = startVec;

    public Vector2 FinishVec { get; } = finishVec;

    protected override void OnStarted() => StartRoutine(Loop());

    private IEnumerable<Wait> Loop()
    {
        for (var isOutward = true; ; isOutward = !isOutward)
        {
            Node.MoveLocalTo(isOutward ? FinishVec : StartVec, frequency).Eased(Ease.InOutSine);
            yield return Wait.Seconds(frequency);
        }
    }
}
