/*
 * Turns an item's design into the node that falls: a swaying picture on a body with a trigger
 * collider, whose layer and radius depend on what the item does. The outcome is left to
 * ItemEffectGenerator, which gets factories for the number, the cloud and the effect, so none of
 * these is built along with the item. Picture also serves the buff badges.
 */
namespace Quillmoor.Content.Templates;

/// <summary>The object of a falling item, and the number that floats up from its catch.</summary>
internal static class FallingItem
{
    private const float AuraScale = 1.6f;
    /// <summary>
    /// Shared by the number's lifetime and its fade, so that it turns transparent just as its time
    /// ends.
    /// </summary>
    private const float NumberSeconds = 0.95f;

    // Harm has the smaller reach, so that a near miss goes the player's way.
    private const float GoodRadius = 0.42f;
    private const float HarmRadius = 0.22f;

    private static readonly LayerMask Obstacles = LayerMask.Of(Playfield.CatLayer, Playfield.FlyerLayer, Playfield.GroundLayer);
    // What one number needs clear around it, so that catches close together show apart.
    private static readonly Vector2 NumberSpace = new(1.3f, 0.8f);
    private static readonly Curve LateFade = Curve.Linear((0.65f, 0), (1, 1));

    public static Node Build(ItemDesign design)
    {
        var data = design.Data;
        // Only food and money have a buff that doubles them; any other item passes null.
        var doubler = design.Kind.Counter() switch
        {
            Currency.Food => Buffs.DoubleFood,
            Currency.Money => Buffs.DoubleCoin,
            _ => null,
        };
        // Food grows with its count: 1 gives 0.95 of the item size, 2 gives 1.05 and 3 gives 1.15.
        // Other items, and food whose count is not above zero, keep the plain size.
        var size = Playfield.ItemSize * (data is { IsFood: true, Count: > 0 } ? 0.85f + (0.1f * data.Count) : 1);
        // The sway is on the picture, a child, so the item's own node and its collider do not turn
        // with it.
        var picture = Picture(design, size).With(new TweenLoopRotate(-13, 13, 0.8f, ignoreTimescale: false));
        // Harm is tested first, so harmful food lands on the harm layer, out of reach of the
        // thief, which looks only at the food layer.
        var item = new Node(design.Kind.ToString(), picture)
        {
            Layer = !data.PositiveEffect ? Playfield.HarmLayer : data.IsFood ? Playfield.FoodLayer : Playfield.PrizeLayer,
        };
        return item.Sorted(Playfield.Falling).With(new CanvasGroup(), out var group).With(
            new ComesOutUnderHud(group, GameWindow.Depth),
            new RigidBody { FixedRotation = true },
            new CircleCollider(data.PositiveEffect ? GoodRadius : HarmRadius) { IsTrigger = true, Touches = Obstacles },
            new ItemEffectGenerator(data, doubler)
            {
                TextPrefab = () => Number(data),
                CloudPrefab = CatchVisuals.Cloud,
                ItemEffectPrefab = design.Visual,
            });
    }

    /// <summary>An item's drawing over its aura.</summary>
    public static Node Picture(ItemDesign design, float size) =>
        Kit.Picture("items/" + design.Kind, size) is var drawing && design.Aura is { } aura
            ? Kit.Picture(aura, size * AuraScale).Holding(drawing)
            : drawing;

    private static Node Number(ItemEffectData data)
    {
        var style = TextStyles.Outlined(104) with { Face = data.PositiveEffect ? Palette.Gold : Palette.Harm };
        // Money shows one coin plus one for each full three: a count of 2 gives one coin, 3 gives
        // two and 10 gives four. Null means that the item has no counter, so its own picture
        // stands in for an amount.
        var content = data.ItemType.Counter() switch
        {
            Currency.Food => Kit.Value(style, 260, 150, out _),
            Currency.Life => Amount("icons/heart"),
            Currency.Money =>
                Kit.Row(-50, [.. Enumerable.Range(0, 1 + (data.Count / 3)).Select(_ => Kit.Picture("items/Coin", 100))]),
            null => Kit.Picture("items/" + data.ItemType, 130),
            _ => Amount("items/" + data.ItemType),
        };
        content.At(0, 60).With(new TweenScale(new Vector2(0.4f), Vector2.One, 0.22f) { Easing = Ease.OutBack });
        // The content is laid out in canvas-like sizes and shrunk to world units here: the glow of
        // 220 becomes about 1.15 units wide.
        var number = Kit.Picture("effects/glow", 220).Named("Number").Holding(content).Zoomed(1 / 192f).Sorted(Playfield.Numbers);
        // Collected only after the content is in place, so that the glow, the label and the
        // pictures fade together.
        var graphics = number.FindAll<Graphic>(includeInactive: true);
        return number.With(
            new KeepApart(NumberSpace),
            new LifeTime(NumberSeconds, maxHeight: 1.2f),
            new TweenColor(Color.White, Color.White.WithAlpha(0), LateFade, NumberSeconds, [.. graphics]));

        // The format always shows a sign: 2 becomes "+2", -1 becomes "-1", and zero takes the
        // first pattern, "+0".
        Node Amount(string art) =>
            Kit.Row(0, new Node("Amount").Sized(150).With(new Label(style, $"{data.Count:+0;-0}")), Kit.Picture(art, 100));
    }
}
