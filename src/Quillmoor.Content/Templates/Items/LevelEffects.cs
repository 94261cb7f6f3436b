/*
 * Builds the single node whose components make items change the level, and the screen filters that
 * some of them drive. Build groups the components by what they are handed: the cat, the item
 * generator, the screen and camera, and lastly the items lying around the cat. Most rows pair an
 * item kind with its strength, so tuning an item means editing its row. Tint and Weather make the
 * full-screen looks, Table makes the weighted lists of items, and the local Harm picks out harmful
 * items near the cat.
 */
using static Quillmoor.Game.Gameplay.GameItemType;

namespace Quillmoor.Content.Templates;

/// <summary>What each item's buff changes in the level.</summary>
internal static class LevelEffects
{
    // From the cat to the far corner of the widest lanes.
    private const float WholeField = 14;

    /// <summary>
    /// Climbs from zero to full strength by 0.1, holds until 0.9 and returns to zero, so that a
    /// tint neither starts nor ends with a jump.
    /// </summary>
    private static readonly Curve InAndOut = Curve.Smooth((0, 0), (0.1f, 1), (0.9f, 1), (1, 0));

    /// <summary>
    /// Starts and ends at zero like the curve above, but dips to 0.45, 0.6 and 0.4 between its
    /// peaks. The uneven gaps and depths keep it from looking like a regular pulse.
    /// </summary>
    private static readonly Curve Flicker = Curve.Smooth(
        (0, 0), (0.1f, 1), (0.22f, 0.45f), (0.34f, 1), (0.5f, 0.6f), (0.62f, 1), (0.76f, 0.4f), (0.88f, 1), (1, 0));

    /// <summary>
    /// A kind may stand in several rows: Thread both slows the cat and flips it, and
    /// StValentinePerfume has a tint, a cat effect and falling hearts. Look for all its rows before
    /// changing or removing a kind.
    /// </summary>
    public static Node Build(CatGenerator cat, ItemGenerator items, Node camera)
    {
        // Made ahead of the tree because the same node is needed twice, as a child here and as the
        // target of BlackAndWhiteEffect below. It starts off, so the level keeps its colours until
        // then.
        var greyscale = new Node("Greyscale").With(new ScreenFilter { IsBlackAndWhite = true }).Off();
        return new Node("Effects",
            greyscale,
            Tint(StValentinePerfume, 0xffa8d8, InAndOut),
            Tint(GreatJourneySunglasses, 0x554c66, InAndOut),
            Tint(HalloweenCandle, 0x52383a, Flicker))
        .With(
            new ItemCatSpeedEffect(Glue, cat, 0.45f),
            new ItemCatSpeedEffect(Pan, cat, 0),
            new ItemCatSpeedEffect(ChristmasSnowball, cat, 0),
            new ItemCatSpeedEffect(GameItemType.Thread, cat, 0.75f),
            new ItemCatSpeedEffect(StValentineCandle, cat, 1.25f),
            new ItemCatSpeedEffect(HalloweenBroomstick, cat, 1.25f),
            new ItemCatFlipEffect(GameItemType.Thread, cat),
            new ItemCatDirectEffect(Valerian, cat, direct: false),
            new ItemCatDirectEffect(StValentinePerfume, cat, direct: false))
        .With(
            new ItemSpeedEffect(GameItemType.Clock, items),
            new ItemBlockEffect(GreatJourneyPhotocamera, items),
            new ItemGravityEffect(Balloon, items, 0.45f),
            new ItemGravityEffect(StValentineBalloon, items, 0.45f),
            new ItemGravityEffect(ChristmasSnowGlobe, items, 0.45f),
            new ItemGravityEffect(HalloweenWitchHat, items),
            new ItemScaleEffect(Goggles, items, [Playfield.FoodLayer], 1.5f),
            new ItemScaleEffect(Binoculars, items, [Playfield.FoodLayer]),
            new ItemScaleEffect(StValentineBubbles, items, [Playfield.HarmLayer]),
            new ItemPosibilityEffect(Basket, items, Table((Cheese, 3), (Fish, 3), (Drumstick, 3), (Hamburger, 1))),
            new ItemPosibilityEffect(Coconuts, items, Table((Coconut, 7), (Fish, 3))),
            new ItemPosibilityEffect(ChristmasPinecones, items, Table((ChristmasPinecone, 7), (ChristmasCookie, 3))))
        .With(
            new BlackAndWhiteEffect(Dye, greyscale),
            new ItemCameraRotateEffect(HalloweenGhost, camera, 180),
            new GeneratorEffect(ChristmasSnowGlobe, cat, () => Weather("snowflake", 0.4f, direction: 265), new Vector2(0, 6)),
            new GeneratorEffect(StValentineBubbles, cat, () => Weather("bubble", 0.8f, direction: 90), new Vector2(0, 3)),
            new GeneratorEffect(StValentinePerfume, cat, () => Weather("small-heart", 0.3f, direction: 90), new Vector2(0, 3)))
        .With(
            new ItemPhotoEffect(GreatJourneyPhotocamera, Harm()),
            new MagnetEffect(
                new AroundCat(cat, LayerMask.Of(Playfield.FoodLayer, Playfield.PrizeLayer), radius: 7.5f), speed: 0.8f),
            new BombEffect(Harm()),
            new ClearEffect(),
            new ConvertEffect(ChristmasBear, Harm(), items, Items.Of(ChristmasCookie)),
            new ConvertEffect(StValentineBear, Harm(), items, Items.Of(StValentineCupcake)),
            new ConvertEffect(GreatJourneyBear, Harm(), items, Items.Of(GreatJourneyPineapple)),
            new ConvertEffect(HalloweenBear, Harm(), items, Items.Of(HalloweenApple)),
            new ConvertEffect(HalloweenMagicCap, Harm(), items, Items.Of(HalloweenKey)),
            new EndEffect(
                new AroundCat(cat, LayerMask.Of(Playfield.FoodLayer, Playfield.HarmLayer, Playfield.PrizeLayer), WholeField)));

        // Each call makes a new AroundCat, so no two effects share one. It covers the harm layer
        // alone, at full reach; the magnet has a shorter radius and other layers, and EndEffect
        // adds food and prizes.
        AroundCat Harm() => new(cat, LayerMask.Of(Playfield.HarmLayer), WholeField);
    }

    /// <summary>
    /// Looks up the item for each kind and keeps the order given. Each list above adds up to 10, so
    /// a weight reads as tenths: Hamburger has 1 in the Basket list against 3 for each of the
    /// others. Keep that sum when adding an entry, or the numbers stop reading that way.
    /// </summary>
    private static ItemWeight[] Table(params (GameItemType Kind, double Weight)[] entries) =>
        Array.ConvertAll(entries, entry => new ItemWeight(Items.Of(entry.Kind), entry.Weight));

    /// <summary>
    /// The filter sits on an inner node that starts off, while the effect that drives it sits on
    /// the outer node, which stays on. On the same node, the effect would be switched off along
    /// with its filter.
    /// </summary>
    private static Node Tint(GameItemType kind, int color, Curve curve) =>
        new Node("Tint", new Node("Filter").With(new ScreenFilter(), out var filter).Off())
            .With(new VolumeEffect(kind, filter, curve) { MaxColor = Color.Hex(color) });

    // Wide enough to fill the view from wherever the cat stands.
    private static Node Weather(string art, float size, float direction)
    {
        // Half the view plus the farthest the cat can stand from the middle, doubled. With a half
        // view of 5 and a half lane of 4 this is 18: a cat at 4 then has weather from -5 to 13,
        // which still covers the view from -5 to 5. The rate below grows with this width, so a
        // wide screen gets weather as dense as a narrow one.
        var width = 2 * ((Playfield.HalfHeight * Screen.Aspect) + Playfield.HalfWidth.Evaluate(Screen.Aspect));
        return new Node("Weather").Sorted(Playfield.Weather).With(new ParticleSystem(new(Sprite.Named("effects/" + art))
        {
            Rate = width * 2.4f, Area = new Vector2(width, 8), Lifetime = (1.8f, 2.6f), Size = (size / 2, size),
            Speed = (0.8f, 1.6f), Direction = (direction - 12, direction + 12),
            AlphaOverLife = Curve.Linear((0, 0), (0.2f, 0.9f), (0.7f, 0.9f), (1, 0)),
        }));
    }
}
