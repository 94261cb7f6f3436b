/*
 * Defines what each falling item does, says and shows, and serves it by kind. Five lists group the
 * designs. Their entries go through small factories such as Food or Nuisance, which rest on two
 * bases: Instant for a catch that acts at once and Lasting for a buff that runs for some seconds.
 * The static initializers merge the lists into Designs and derive Kinds from it. A new kind
 * belongs in exactly one list, since a repeated one makes ToDictionary throw and the class
 * unusable.
 */
using static Quillmoor.Game.Gameplay.GameItemType;
using static Quillmoor.Game.Gameplay.ItemEffectData;

namespace Quillmoor.Content.Catalog;

/// <summary>Every kind of falling item. What their buffs change in the level is in <see cref="LevelEffects"/>.</summary>
internal static class Items
{
    // Long enough for the next catch to continue a streak.
    private const float FoodSeconds = 3;
    /// <summary>
    /// For catches without a lasting buff. Food replaces it with FoodSeconds, but the rotten Egg is
    /// built from Instant directly and keeps it.
    /// </summary>
    private const float InstantSeconds = 0.9f;
    private const float BonusSeconds = 6;
    private const float HarmSeconds = 4;
    /// <summary>
    /// Shorter than HarmSeconds, as a stun also sets IsBlockOther.
    /// </summary>
    private const float StunSeconds = 1.5f;

    /// <summary>
    /// Must stay above Kinds, which is built from it: static fields are initialized in the order
    /// they are written.
    /// </summary>
    private static readonly Dictionary<GameItemType, ItemDesign> Designs =
        Foods().Concat(Lives()).Concat(Money()).Concat(Bonuses()).Concat(Nuisances()).ToDictionary(design => design.Kind);

    /// <summary>
    /// The game item carries a factory, so no falling object is built here, only when the factory
    /// is called.
    /// </summary>
    private static readonly Dictionary<GameItemType, GameItem> Kinds =
        Designs.Values.ToDictionary(design => design.Kind, design => new GameItem(design.Kind, () => FallingItem.Build(design)));

    /// <summary>
    /// Throws for a kind that none of the lists holds, as do Design and Data.
    /// </summary>
    public static GameItem Of(GameItemType kind) => Kinds[kind];

    public static ItemDesign Design(GameItemType kind) => Designs[kind];

    public static ItemEffectData Data(GameItemType kind) => Designs[kind].Data;

    /// <summary>
    /// Builds the path from the name of the kind, as in "items/Fish", without looking at Designs.
    /// Renaming an enum value therefore means renaming its art.
    /// </summary>
    public static Sprite Picture(GameItemType kind) => Sprite.Named("items/" + kind);

    /// <summary>
    /// The numbers are the food gained and the colour of the crumbs. Egg counts as food but takes 2
    /// away, so it skips the Food factory, with its "Eat" animation and longer time.
    /// </summary>
    private static IEnumerable<ItemDesign> Foods() =>
    [
        Food(Cheese, 1, 0xffd23f), Food(Fish, 2, 0x5cc3f7), Food(Drumstick, 2, 0xd9863b), Food(Hamburger, 3, 0xf2a541),
        Food(ChristmasCandyCane, 1, 0xff4d5e), Food(ChristmasCookie, 2, 0xc98242), Food(ChristmasMandarine, 2, 0xff9a2e),
        Food(StValentineStrawberry, 1, 0xff4d5e), Food(StValentineSweets, 2, 0x9c5a3c),
        Food(StValentineCupcake, 2, 0xff9cc2), Food(StValentineCake, 3, 0xff7fa8),
        Food(GreatJourneyCroissant, 1, 0xe8a552), Food(GreatJourneyPineapple, 2, 0xffd23f), Food(GreatJourneyPizza, 3, 0xff7a45),
        Food(HalloweenCandy, 1, 0xffa23e), Food(HalloweenApple, 2, 0xe8483f), Food(HalloweenDonut, 3, 0xb07cf0),
        new(Instant(Egg, -2, "Hurt") with { IsFood = true }, "HintRotten", () => CatchVisuals.Crumbs(Color.Hex(0x9bbf3b))),
    ];

    /// <summary>
    /// The two drinks add a life and the other kinds take one. The sign of the count also decides
    /// whether the effect is positive.
    /// </summary>
    private static IEnumerable<ItemDesign> Lives() =>
    [
        .. new[] { Milk, ChristmasHotChocolate }.Select(
            kind => new ItemDesign(Instant(kind, 1, "Happy"), "HintLife", CatchVisuals.Hearts)),
        .. new[]
        {
            Cactus, Iron, Boot, Coconut, ChristmasPinecone, ChristmasSkate, ChristmasIcicle, ChristmasPoinsettia,
            StValentineHandbag, StValentineManShoe, StValentineWomanShoe,
            GreatJourneyBackpack, GreatJourneyFlipflop, GreatJourneyStatuette, GreatJourneySuitcase,
            HalloweenCristalBall, HalloweenPumpkin, HalloweenSkull,
        }.Select(kind => new ItemDesign(Instant(kind, -1, "Hurt"), "HintHurts", CatchVisuals.Knock)),
    ];

    /// <summary>
    /// The number is how much one catch adds: a Bag is worth 5 Coins and a Chest 10.
    /// </summary>
    private static IEnumerable<ItemDesign> Money() =>
    [
        Treasure(Coin, 1, "HintCoins"), Treasure(Bag, 5, "HintCoins"), Treasure(Chest, 10, "HintCoins"),
        Treasure(ChristmasBell, 1, "HintBells"), Treasure(StValentineDiamond, 1, "HintDiamonds"),
        Treasure(GreatJourneyTicket, 1, "HintTickets"), Treasure(HalloweenKey, 1, "HintKeys"),
    ];

    /// <summary>
    /// Entries without a worn visual put nothing on the cat. A "with" swaps the default glitter for
    /// another catch visual. The camera calls Lasting itself because it runs for 3 seconds instead
    /// of BonusSeconds.
    /// </summary>
    private static IEnumerable<ItemDesign> Bonuses() =>
    [
        Bonus(Gift, "HintDoubleFood", WornVisuals.Sparkles),
        Bonus(ChristmasGift, "HintTripleFood", WornVisuals.Sparkles),
        Bonus(Helmet, "HintHelmet", WornVisuals.Helmet),
        Bonus(Magnet, "HintMagnet", WornVisuals.Pull),
        Bonus(Basket, "HintOnlyFood"),
        Bonus(GameItemType.Clock, "HintMoreWaves"),
        Bonus(Goggles, "HintBigFood", WornVisuals.Goggles),
        Bonus(Balloon, "HintSlowFall") with { Visual = () => CatchVisuals.Balloons("red", "yellow", "blue") },
        Bonus(StValentineBalloon, "HintSlowFall") with { Visual = () => CatchVisuals.Balloons("heart") },
        Bonus(ChristmasSnowGlobe, "HintSlowFall"),
        Bonus(StValentineBubbles, "HintSmallHarm"),
        Bonus(StValentineCandle, "HintFastCat", WornVisuals.Dust),
        Bonus(HalloweenBroomstick, "HintFastCat", WornVisuals.Dust),
        new(Lasting(GreatJourneyPhotocamera, isGood: true, seconds: 3, worn: []), "HintFreezeHarm", CatchVisuals.Flash),
        OneShot(Bomb, "HintBomb", CatchVisuals.Blast),
        OneShot(GreatJourneyWaterBottle, "HintCure", CatchVisuals.Splash),
        OneShot(HalloweenMagicCap, "HintHarmToKeys", CatchVisuals.Spell),
        .. new[] { ChristmasBear, StValentineBear, GreatJourneyBear, HalloweenBear }
            .Select(kind => OneShot(kind, "HintHarmToFood", CatchVisuals.Spell)),
    ];

    /// <summary>
    /// These last HarmSeconds and leave fumes unless "with" sets another visual. The two stuns at
    /// the end are shorter.
    /// </summary>
    private static IEnumerable<ItemDesign> Nuisances() =>
    [
        Nuisance(Glue, "HintSlowCat", WornVisuals.Glue),
        Nuisance(Dye, "HintNoColour"),
        Nuisance(Valerian, "HintReversed", WornVisuals.Muddle),
        Nuisance(StValentinePerfume, "HintReversed", WornVisuals.Muddle),
        Nuisance(GameItemType.Thread, "HintTangled", WornVisuals.Yarn),
        Nuisance(Coconuts, "HintShower"),
        Nuisance(ChristmasPinecones, "HintShower"),
        Nuisance(Binoculars, "HintSmallFood"),
        Nuisance(GreatJourneySunglasses, "HintDark", WornVisuals.Sunglasses),
        Nuisance(HalloweenCandle, "HintFlicker"),
        Nuisance(HalloweenWitchHat, "HintFastFall", WornVisuals.WitchHat),
        Nuisance(HalloweenGhost, "HintUpsideDown") with { Visual = CatchVisuals.Ghost },
        Nuisance(GreatJourneySeagull, "HintThief") with { Visual = () => CatchVisuals.Thief(GreatJourneySeagull, "seagull") },
        Nuisance(HalloweenBat, "HintThief") with { Visual = () => CatchVisuals.Thief(HalloweenBat, "bat") },
        Stun(Pan, "HintStun", WornVisuals.Stars),
        Stun(ChristmasSnowball, "HintFrozen", WornVisuals.Ice),
    ];

    /// <summary>
    /// Starts from Instant and overrides the time, so Fish gives count 2, a positive effect and 3
    /// seconds instead of 0.9.
    /// </summary>
    private static ItemDesign Food(GameItemType kind, int count, int crumbs) => new(
        Instant(kind, count, "Eat") with { IsFood = true, BuffTime = FoodSeconds },
        "HintFood",
        () => CatchVisuals.Crumbs(Color.Hex(crumbs)));

    private static ItemDesign Treasure(GameItemType kind, int count, string hintKey) =>
        new(Instant(kind, count, "Happy"), hintKey, CatchVisuals.Glitter);

    /// <summary>
    /// Passes a count of 0, which Instant still treats as positive, so a Bomb is a good catch that
    /// adds nothing to a counter.
    /// </summary>
    private static ItemDesign OneShot(GameItemType kind, string hintKey, Template visual) =>
        new(Instant(kind, 0, "Happy"), hintKey, visual);

    /// <summary>
    /// With no worn argument the params array is empty, not null.
    /// </summary>
    private static ItemDesign Bonus(GameItemType kind, string hintKey, params BuffEffectData[] worn) =>
        new(Lasting(kind, isGood: true, BonusSeconds, worn), hintKey, CatchVisuals.Glitter);

    private static ItemDesign Nuisance(GameItemType kind, string hintKey, params BuffEffectData[] worn) =>
        new(Lasting(kind, isGood: false, HarmSeconds, worn), hintKey, CatchVisuals.Fumes);

    /// <summary>
    /// Replaces the "Dizzy" animation that Lasting sets for harm, and needs exactly one worn
    /// visual.
    /// </summary>
    private static ItemDesign Stun(GameItemType kind, string hintKey, BuffEffectData worn) => new(
        Lasting(kind, isGood: false, StunSeconds, [worn]) with { AnimationKey = "Freeze", IsBlockOther = true },
        hintKey,
        CatchVisuals.Knock);

    /// <summary>
    /// Takes good or bad from the sign: 1 and 0 are positive, -2 is not. The animation is a
    /// trigger, which fires once and needs no switching off.
    /// </summary>
    private static ItemEffectData Instant(GameItemType kind, int count, string animation) => new(kind)
    {
        AudioClipPath = AudioList.SoundOf(kind),
        PositiveEffect = count >= 0,
        Count = count,
        BuffTime = InstantSeconds,
        AnimationKey = animation,
        Interaction = AnimationInteraction.Trigger,
    };

    /// <summary>
    /// Sets no Count, because the effect lies in the buff. The animation is a bool, a state that
    /// can hold while the buff runs.
    /// </summary>
    private static ItemEffectData Lasting(GameItemType kind, bool isGood, float seconds, BuffEffectData[] worn) => new(kind)
    {
        AudioClipPath = AudioList.SoundOf(kind),
        PositiveEffect = isGood,
        BuffTime = seconds,
        AnimationKey = isGood ? "Joy" : "Dizzy",
        Interaction = AnimationInteraction.Bool,
        BuffEffects = worn,
    };
}
