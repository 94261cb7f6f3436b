using static Quillmoor.Game.Gameplay.GameItemType;

namespace Quillmoor.Game.Gameplay;

/// <summary>Which counter each kind of item changes.</summary>
public static class CatchGroups
{
    /// <summary>The level counter that a catch changes, or null for an item that only starts a buff.</summary>
    public static Currency? Counter(this GameItemType kind) => kind switch
    {
        Cheese or Drumstick or Fish or Hamburger or Egg
            or ChristmasCandyCane or ChristmasCookie or ChristmasMandarine
            or StValentineStrawberry or StValentineCupcake or StValentineSweets or StValentineCake
            or GreatJourneyCroissant or GreatJourneyPineapple or GreatJourneyPizza
            or HalloweenApple or HalloweenCandy or HalloweenDonut => Currency.Food,
        Milk or Cactus or Iron or Boot or Coconut
            or ChristmasHotChocolate or ChristmasPinecone or ChristmasSkate or ChristmasIcicle or ChristmasPoinsettia
            or StValentineHandbag or StValentineManShoe or StValentineWomanShoe
            or GreatJourneyBackpack or GreatJourneyFlipflop or GreatJourneyStatuette or GreatJourneySuitcase
            or HalloweenCristalBall or HalloweenPumpkin or HalloweenSkull => Currency.Life,
        Coin or Chest or Bag => Currency.Money,
        ChristmasBell => Currency.Bell,
        StValentineDiamond => Currency.Diamond,
        GreatJourneyTicket => Currency.Ticket,
        HalloweenKey => Currency.Key,
        _ => null,
    };
}
