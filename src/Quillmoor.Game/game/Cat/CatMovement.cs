/*
 * Animates the skeleton on two tracks, one for standing and walking and one for gestures. The base
 * class calls Control in each physics step, which picks the loop and its pace, while reactions add
 * gestures on the second track. Finish halts the steering for the closing animation, and
 * StartAnimation allows it again.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>The skeletal cat. It has one gesture for each sort of reaction, whatever the item's key.</summary>
public sealed class CatMovement(SkeletonAnimation anim, Curve limit, float step) : AbstractMovement(limit, step)
{
    public const string IDLE = "idle";
    public const string WALK = "walk";
    public const string WIN = "Dance";
    public const string LOSE = "Stun3";
    public const string BUFF = "Happy";
    public const string DEBUFF = "Stun2";
    public const string GOOD_TRIGGER = "LicksLips";
    public const string BAD_TRIGGER = "Stun";

    private const int BodyTrack = 0;
    private const int GestureTrack = 1;
    private const float WalkPace = 2.5f;
    private const float ReactionPace = 2;
    /// <summary>
    /// Just above EPSILON, the distance at which the base stops steering towards the pointer.
    /// </summary>
    private const float StandingReach = 0.11f;

    private WalkState _currentWalkState;

    /// <summary>
    /// A speed of 0.05 counts as standing, and one of -0.5 as moving, since only the size matters.
    /// </summary>
    protected override bool IsFastEnough => MathF.Abs(Speed) > EPSILON;

    public override void BadTriggerAnimation(string animationKey) => React(BAD_TRIGGER);

    public override void BuffAnimation(string animationKey, bool value) => React(BUFF);

    public override void DebuffAnimation(string animationKey, bool value) => React(DEBUFF);

    public override void GoodTriggerAnimation(string animationKey) => React(GOOD_TRIGGER);

    public override void LoseAnimation() => Finish(LOSE, isLooping: false);

    public override void WinAnimation() => Finish(WIN, isLooping: true);

    public override void StartAnimation()
    {
        anim.TimeScale = 1;
        anim.AddAnimation(BodyTrack, IDLE, isLooping: true);
        StopMovement = false;
    }

    protected override void OnEnabled()
    {
        // Has to match the idle loop queued below: a leftover Walk would keep the first walk from
        // starting its loop.
        _currentWalkState = WalkState.Idle;
        anim.ClearTracks();
        StartAnimation();
    }

    protected override void Control(int turn)
    {
        if (turn != 0)
        {
            // Follows the steering, not the travel: with a direct of -1, a turn of -1 gives yaw 0
            // while the base moves the cat right.
            Node.Yaw = turn < 0 ? 0 : 180;
            SetAnimation(WALK, WalkPace, WalkState.Walk);
        }
        else if (PointerOffset is { } offset)
        {
            // Pointer held, yet no turn. At an offset of 0.05 the cat has arrived, and pace 0
            // freezes the walk in mid-step; at 0.5 it is only too slow to move, and its legs keep
            // going.
            SetAnimation(WALK, MathF.Abs(offset) > StandingReach ? WalkPace : 0, WalkState.Walk);
        }
        else
        {
            SetAnimation(IDLE, 1, WalkState.Idle);
        }
    }

    private void SetAnimation(string name, float timeScale, WalkState state)
    {
        // Set on every call, as the pace can change within one state; the loop restarts only when
        // the state changes, or it would never get past its first frame.
        anim.TimeScale = timeScale;
        if (state != _currentWalkState)
        {
            _currentWalkState = state;
            anim.SetAnimation(BodyTrack, name, isLooping: true);
        }
    }

    private void React(string name)
    {
        anim.TimeScale = ReactionPace;
        anim.AddAnimation(GestureTrack, name, isLooping: false);
    }

    private void Finish(string name, bool isLooping)
    {
        // Makes the base skip Control, which would otherwise replace the pace and the closing
        // animation at the next step.
        StopMovement = true;
        anim.TimeScale = ReactionPace;
        anim.ClearTracks();
        anim.AddAnimation(BodyTrack, name, isLooping);
    }
}
