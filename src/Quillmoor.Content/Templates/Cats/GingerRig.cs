/*
 * Names the cat's bones and slots and assembles its node tree. Joint, Part and Hook only return
 * functions; the nodes are put together when Build calls the root with Cats.Feet, and each joint
 * then passes its own pivot down to its pieces. That lets Build give each pivot in the coordinates
 * of the whole drawing.
 */
namespace Quillmoor.Content.Templates;

/// <summary>The bones and parts of the skeletal cat.</summary>
internal static class GingerRig
{
    /// <summary>
    /// Build names its joints with these constants and GingerClips aims its timelines with them, so
    /// the two stay in step.
    /// </summary>
    public const string Root = "Root";
    public const string Tail = "Tail";
    public const string Body = "Body";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string Head = "Head";
    public const string LeftEar = "LeftEar";
    public const string RightEar = "RightEar";
    public const string Face = "Face";
    /// <summary>
    /// Serves both as the slot's name and as the art that it shows at rest, so changing it changes
    /// both.
    /// </summary>
    public const string Eyes = "eyes-open";
    public const string Mouth = "mouth-smile";

    // A piece is built once it knows the pivot of the bone that it hangs from.
    private delegate Node Piece(Vector2 parentPivot);

    public static Sprite Art(string part) => Sprite.Named("cats/ginger/" + part);

    public static Node Build(out CatEffects effects)
    {
        // Made ahead of the tree, because the effects and the tree must hold the same three nodes.
        Node head = new("HeadHook"), body = new("BodyHook"), legs = new("LegsHook");
        effects = new CatEffects(head, body, legs);
        var root = Joint(Root, 256, 545,
            Joint(Tail, 345, 465, Part("tail")),
            Joint(Body, 256, 520, Part("body")),
            Joint(LeftLeg, 190, 500, Part("leg-left")),
            Joint(RightLeg, 322, 500, Part("leg-right")),
            Joint(LeftArm, 172, 336, Part("arm-left")),
            Joint(RightArm, 340, 336, Part("arm-right")),
            Part("scarf"),
            Joint(Head, 256, 300,
                Joint(LeftEar, 170, 130, Part("ear-left")),
                Joint(RightEar, 342, 130, Part("ear-right")),
                Part("head"),
                Joint(Face, 256, 200, Part(Eyes), Part(Mouth)),
                Hook(head, 180)),
            Hook(body, 407));
        // The legs hook hangs beside the root bone, not under it, so the hops and turns of Root do
        // not carry it along.
        return new Node("Ginger", root(Cats.Feet), Hook(legs, 540)(Cats.Feet))
            .With(new SkeletonAnimation(GingerClips.Alive, GingerClips.All));
    }

    private static Piece Joint(string name, float x, float y, params Piece[] pieces) => parentPivot =>
    {
        var pivot = new Vector2(x, y);
        return new Node(name) { LocalPosition = Cats.Between(parentPivot, pivot) }
            .Holding(pieces.Select(piece => piece(pivot)))
            .With(new Bone());
    };

    // A slot is named after the part that it shows at rest.
    private static Piece Part(string name) => pivot =>
        new Node(name).With(new Image(), out var image).With(new Slot(image, Art(name), pivot));

    /// <summary>
    /// Drawing heights grow downwards, so the subtraction flips them: height 180 under the head's
    /// pivot at 300 gives 120 upwards.
    /// </summary>
    private static Piece Hook(Node hook, float y) => pivot => hook.At(0, pivot.Y - y);
}
