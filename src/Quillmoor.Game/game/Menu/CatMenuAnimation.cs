namespace Quillmoor.Game.Gameplay;

/// <summary>The menu's cat, frame by frame: it blinks now and then, until a tap makes it wave.</summary>
/// <param name="cat">The frames of the tap.</param>
/// <param name="catBefore">The frames of the idle loop, played there and back.</param>
public sealed class CatMenuAnimation(IReadOnlyList<Sprite> cat, IReadOnlyList<Sprite> catBefore) : Component
{
    private const float IdleFrameTime = 0.3f;
    private const float TapFrameTime = 1 / 30f;
    private const float RestTime = 5;

    private Routine? _routine;

    public IReadOnlyList<Sprite> Cat { get; } = cat;

    public IReadOnlyList<Sprite> CatBefore { get; } = catBefore;

    public void Anim()
    {
        _routine?.Stop();
        _routine = StartRoutine(Show(Cat, TapFrameTime));
    }

    protected override void OnStarted() => _routine ??= CatBefore.Count > 0 ? StartRoutine(Idle()) : null;

    private IEnumerable<Wait> Idle()
    {
        while (true)
        {
            foreach (var wait in Show(CatBefore.Concat(CatBefore.Reverse()), IdleFrameTime))
            {
                yield return wait;
            }

            yield return Wait.Seconds(RestTime);
        }
    }

    private IEnumerable<Wait> Show(IEnumerable<Sprite> frames, float frameTime)
    {
        foreach (var frame in frames)
        {
            Node.Get<Image>().Sprite = frame;
            yield return Wait.Seconds(frameTime);
        }
    }
}
