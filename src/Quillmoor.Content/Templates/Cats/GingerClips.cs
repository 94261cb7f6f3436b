/*
 * Holds the cat's movements as static keyframe data, aimed at the bone and slot names of
 * GingerRig. Shift, Lift, Turn and Stretch each pick a channel and pass their values to Spread,
 * which gives them evenly spaced positions from 0 to 1. Look and Say pass timed names to Swap,
 * which turns them into sprites for the eyes and the mouth. GingerRig.Build hands Alive and All to
 * the SkeletonAnimation as two separate arguments.
 */
using static Quillmoor.Content.Templates.GingerRig;

namespace Quillmoor.Content.Templates;

/// <summary>How the skeletal cat moves, heading left. A timeline's values are spread evenly over its clip.</summary>
internal static class GingerClips
{
    /// <summary>Breathes, swishes its tail, twitches an ear, blinks, and looks up for food.</summary>
    public static readonly SkeletonClip Alive = new("alive", 6)
    {
        KeepsPace = true,
        Bones =
        [
            Stretch(Body, 0, 0.025f, 0, 0.025f, 0, 0.025f, 0),
            Lift(Head, 0, 6, 0, 6, 0, 6, 0),
            Turn(Tail, 4, -12, 4, -12, 4, -12, 4, -12, 4),
            new(RightEar, BoneChannel.Rotation, Curve.Smooth((0.8f, 0), (0.815f, -16), (0.83f, 0), (0.845f, -12), (0.86f, 0))),
            new(Face, BoneChannel.Y, Curve.Smooth((0.2f, 0), (0.24f, 13), (0.66f, 13), (0.7f, 0))),
        ],
        Slots =
        [
            Look((0.08f, "closed"), (0.1f, null), (0.21f, "up"), (0.68f, "closed"), (0.7f, null),
                (0.9f, "closed"), (0.92f, null)),
            Say((0.26f, "open"), (0.66f, null)),
        ],
    };

    /// <summary>
    /// The arms have five values to the head's three, so they swing out twice, at 0.25 and 0.75,
    /// while the head sways across once. Opposite signs mirror the two arms.
    /// </summary>
    private static readonly SkeletonClip Idle = new(CatMovement.IDLE, 4)
    {
        Bones = [Turn(Head, -3, 3, -3), Turn(LeftArm, 0, 7, 0, 7, 0), Turn(RightArm, 0, -7, 0, -7, 0)],
    };

    // The cat freezes anywhere in this clip under a held pointer, so every moment of it has to be a good pose.
    private static readonly SkeletonClip Walk = new(CatMovement.WALK, 0.85f)
    {
        Bones =
        [
            Lift(Root, 0, 16, 0, 16, 0),
            Turn(Root, 3, 6, 3, 0, 3),
            Stretch(Root, -0.02f, 0.025f, -0.02f, 0.025f, -0.02f),
            Shift(LeftLeg, 20, -26, 20),
            Lift(LeftLeg, 0, 28, 0, -12, 0),
            Turn(LeftLeg, 0, -18, 0, 4, 0),
            Shift(RightLeg, -26, 20, -26),
            Lift(RightLeg, 0, -8, 0, 28, 0),
            Turn(RightLeg, 0, 4, 0, -18, 0),
            Turn(LeftArm, -62, -24, -62),
            Turn(RightArm, 24, 62, 24),
            Turn(Tail, -16, -4, -16),
            Turn(LeftEar, 0, -8, 0, -8, 0),
            Turn(RightEar, 0, -8, 0, -8, 0),
            Shift(Face, -15, -15),
        ],
        Slots = [Say((0, "open"))],
    };

    /// <summary>
    /// Two hops go with one sway from side to side. Root is squashed at 0, 0.5 and 1, where its
    /// lift is 0, and stretched at 0.25 and 0.75, where the lift is 70; the wide mouth spans those
    /// two peaks. Each bone ends on its first value, so that a repeat joins without a jump.
    /// </summary>
    private static readonly SkeletonClip Dance = new(CatMovement.WIN, 1.8f)
    {
        Bones =
        [
            Lift(Root, 0, 70, 0, 70, 0),
            Shift(Root, -24, 24, -24),
            Turn(Root, 8, -8, 8),
            Stretch(Root, -0.09f, 0.06f, -0.09f, 0.06f, -0.09f),
            Turn(Head, 9, -9, 9),
            Turn(LeftArm, -118, -50, -118),
            Turn(RightArm, 50, 118, 50),
            Turn(LeftLeg, 0, -28, 0, 10, 0),
            Turn(RightLeg, 0, -10, 0, 28, 0),
            Turn(Tail, 8, -22, 8, -22, 8),
            Turn(LeftEar, 10, -6, 10, -6, 10),
            Turn(RightEar, -10, 6, -10, 6, -10),
        ],
        Slots = [Look((0, "happy")), Say((0, "open"), (0.12f, "wide"), (0.42f, "open"), (0.62f, "wide"), (0.92f, "open"))],
    };

    /// <summary>
    /// Each bone timeline ends on two equal values, which settles the cat into its final pose:
    /// Root's turn, with seven values, reaches its last one at 5/6 of the clip. The eyes close from
    /// 0.6 to 0.68 to cover the change from dizzy to sad. The last pose differs from the first, so
    /// the ends do not join up.
    /// </summary>
    private static readonly SkeletonClip Slump = new(CatMovement.LOSE, 3)
    {
        Bones =
        [
            Turn(Root, 0, 11, -10, 7, -4, 0, 0),
            Stretch(Root, -0.12f, 0.04f, 0, 0, -0.07f, -0.07f),
            Turn(Head, 0, -12, 12, -8, 4, 7, 7),
            Lift(Head, 0, 0, 0, -22, -22),
            Turn(LeftEar, 0, 10, 10, 38, 38),
            Turn(RightEar, 0, -10, -10, -38, -38),
            Turn(LeftArm, -90, -50, -70, 14, 14),
            Turn(RightArm, 90, 70, 50, -14, -14),
            Turn(Tail, 0, 0, -20, -48, -48),
        ],
        Slots = [Look((0, "dizzy"), (0.6f, "closed"), (0.68f, "sad")), Say((0, "ouch"), (0.6f, "sad"))],
    };

    // The gestures keep their pace so that the cat still reacts while it stands frozen under the pointer.
    private static readonly SkeletonClip LickLips = new(CatMovement.GOOD_TRIGGER, 0.55f)
    {
        KeepsPace = true,
        Bones = [Stretch(Root, 0.06f, -0.07f, 0.02f, 0, 0), Stretch(Head, 0.05f, -0.06f, 0, 0), Turn(Head, 0, 0, 6, -6, 0)],
        Slots = [Look((0, "happy")), Say((0, "wide"), (0.2f, "smile"), (0.36f, "lick-left"), (0.66f, "lick-right"))],
    };

    /// <summary>
    /// Four values put the keys at 0, 1/3, 2/3 and 1. The hop peaks at 1/3 together with the
    /// stretch and lands at 2/3 in a squash. Each bone ends at 0, its rest value.
    /// </summary>
    private static readonly SkeletonClip Cheer = new(CatMovement.BUFF, 0.55f)
    {
        KeepsPace = true,
        Bones =
        [
            Lift(Root, 0, 50, 0, 0),
            Stretch(Root, -0.08f, 0.07f, -0.06f, 0),
            Turn(LeftArm, 0, -75, -60, 0),
            Turn(RightArm, 0, 75, 60, 0),
        ],
        Slots = [Look((0, "happy")), Say((0, "wide"))],
    };

    /// <summary>
    /// The squash, the ducked head, the ears and the arms start at their furthest value instead of
    /// building up from 0, so the shock shows at once. They then ease back to 0.
    /// </summary>
    private static readonly SkeletonClip Flinch = new(CatMovement.BAD_TRIGGER, 0.7f)
    {
        KeepsPace = true,
        Bones =
        [
            Stretch(Root, -0.18f, 0.05f, -0.03f, 0, 0),
            Lift(Head, -26, -10, 0, 0),
            Turn(Head, 0, 10, -9, 6, -3, 0),
            Turn(LeftEar, 34, 28, 0),
            Turn(RightEar, -34, -28, 0),
            Turn(LeftArm, -60, -30, 0),
            Turn(RightArm, 60, 30, 0),
        ],
        Slots = [Look((0, "closed"), (0.18f, "dizzy")), Say((0, "ouch"))],
    };

    /// <summary>
    /// Root and Head have the same number of keys with opposite signs, 7 against -12 at 0.25, so
    /// the head rolls against the body. The ears hold 22 through the middle third.
    /// </summary>
    private static readonly SkeletonClip Reel = new(CatMovement.DEBUFF, 0.8f)
    {
        KeepsPace = true,
        Bones =
        [
            Turn(Root, 0, 7, -7, 4, 0),
            Turn(Head, 0, -12, 12, -8, 0),
            Turn(LeftEar, 0, 22, 22, 0),
            Turn(RightEar, 0, -22, -22, 0),
        ],
        Slots = [Look((0, "dizzy")), Say((0, "sad"))],
    };

    /// <summary>
    /// Leaves out Alive, which the rig passes on its own. A new movement has to be added here to
    /// reach the animation.
    /// </summary>
    public static IEnumerable<SkeletonClip> All => [Idle, Walk, Dance, Slump, LickLips, Cheer, Flinch, Reel];

    private static BoneTimeline Shift(string bone, params float[] values) => Spread(bone, BoneChannel.X, values);

    private static BoneTimeline Lift(string bone, params float[] values) => Spread(bone, BoneChannel.Y, values);

    private static BoneTimeline Turn(string bone, params float[] values) => Spread(bone, BoneChannel.Rotation, values);

    private static BoneTimeline Stretch(string bone, params float[] values) => Spread(bone, BoneChannel.Stretch, values);

    /// <summary>
    /// Dividing by the count less one puts the first value at 0 and the last at 1; five values land
    /// on 0, 0.25, 0.5, 0.75 and 1. It needs two or more values, since a single one would give 0/0,
    /// so a constant is written twice, as Walk does for Face.
    /// </summary>
    private static BoneTimeline Spread(string bone, BoneChannel channel, float[] values) =>
        new(bone, channel, Curve.Smooth([.. values.Select((value, i) => (i / (values.Length - 1f), value))]));

    private static SlotTimeline Look(params (float At, string? Name)[] keys) => Swap(Eyes, "eyes-", keys);

    private static SlotTimeline Say(params (float At, string? Name)[] keys) => Swap(Mouth, "mouth-", keys);

    /// <summary>
    /// Key times are fractions of the clip, not evenly spread. The prefix and the name make the
    /// part, so "closed" for the eyes becomes the art "eyes-closed". A null name stays a null
    /// sprite, with which Alive ends a blink or an open mouth.
    /// </summary>
    private static SlotTimeline Swap(string slot, string prefix, (float At, string? Name)[] keys) =>
        new(slot, [.. keys.Select(key => (key.At, key.Name is null ? null : Art(prefix + key.Name)))]);
}
