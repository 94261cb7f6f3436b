/*
 * Builds the two playable cats and hands their builders to a CatGenerator. Ginger is a skeleton
 * rig and Tabby is three animated frame pictures, so each has its own movement, effects and
 * renderer. Both pass through Cat, which adds the shadow, the collider and the steering arrows.
 * The body node uses world units, and the drawings inside it are scaled by DrawingZoom.
 */
namespace Quillmoor.Content.Templates;

/// <summary>The two cats of the level. Each stands on its node, and is built in the units of its drawing.</summary>
internal static class Cats
{
    /// <summary>
    /// Makes 528 units of the drawing 2.15 world units tall, about 0.0041 each.
    /// </summary>
    public const float DrawingZoom = 2.15f / 528;

    /// <summary>Where the cat touches the ground, in its drawing.</summary>
    public static readonly Vector2 Feet = new(256, 545);

    private const float Step = 0.16f;
    private const int Blinks = 4;
    private const float UntouchableTime = 1;

    private static readonly BuffEffectData Stars = new("LostLife", EffectPlace.Head, CatProps.CirclingStars);
    private static readonly BuffEffectData Gloom = new("Gloom", EffectPlace.Head, CatProps.RainCloud);

    public static CatGenerator Generator() => new(Ginger, Tabby, Gloom);

    /// <summary>The way from one point of the drawing to another, with y up.</summary>
    public static Vector2 Between(Vector2 from, Vector2 to) => (to - from) * new Vector2(1, -1);

    /// <summary>
    /// The rig supplies both the skeleton, shared by movement and renderer, and the effects, which
    /// the renderer needs to show the stars.
    /// </summary>
    private static Node Ginger()
    {
        var rig = GingerRig.Build(out var effects).Zoomed(DrawingZoom).Expose(out SkeletonAnimation skeleton);

        // Its parts overlap, so it flushes instead of fading.
        return Cat(out var collider, rig).With(
            new CatMovement(skeleton, Playfield.CatLimit, Step),
            effects,
            new CatStarRenderer(skeleton, [collider], effects, Stars) { FadeNumbers = Blinks, FadeColor = Color.Hex(0xff7a7a) });
    }

    private static Node Tabby()
    {
        var (body, head, full) = (TabbyFrames.Body(), TabbyFrames.Head(), TabbyFrames.Full());
        // Heights are measured down the drawing, so these hooks end up 340, 125 and 5 above the
        // feet. Their parent's zoom turns that into world units.
        Node[] anchors = [Hook(205), Hook(420), Hook(540)];
        // The frames are placed in the unzoomed body, so the height of the drawing's centre above
        // the feet is converted to world units here.
        var middle = Between(Feet, TabbyFrames.Size / 2).Y * DrawingZoom;
        return Cat(out var collider, body, head, full, new Node("Worn", anchors).Zoomed(DrawingZoom)).With(
            new LegacyCatMovement(body.Get<Animator>(), head.Get<Animator>(), full.Get<Animator>(), Playfield.CatLimit, Step)
            {
                BaseBodyPos = middle,
                BaseHeadPos = middle,
                FullBodyPos = middle,
            },
            new CatEffects(anchors[0], anchors[1], anchors[2]),
            new CatFadeRenderer([body.Get<Image>(), head.Get<Image>(), full.Get<Image>()], [collider]) { FadeNumbers = Blinks });
    }

    private static Node Hook(float y) => new Node("Hook").At(0, Feet.Y - y);

    /// <summary>
    /// The collider is handed out because the caller's renderer must work on the same one as
    /// CatFadeCollider. The look goes between the shadow and the arrows.
    /// </summary>
    private static Node Cat(out Collider collider, params ReadOnlySpan<Node> look)
    {
        var arrows = CatProps.SteeringArrows().Off();
        // The box reaches from 0.75 to 1.95 above the cat's feet, leaving the lowest part of the
        // body out.
        collider = new BoxCollider(1.15f, 1.2f) { IsTrigger = true, Offset = new Vector2(0, 1.35f) };
        return new Node("CatBody", [Kit.Picture("effects/shadow", 1.7f, 0.425f), .. look, arrows]) { Layer = Playfield.CatLayer }
            .At(0, Playfield.GroundY)
            .With(collider, new CatFadeCollider(collider, UntouchableTime), new CatArrowTutorial(arrows));
    }
}
