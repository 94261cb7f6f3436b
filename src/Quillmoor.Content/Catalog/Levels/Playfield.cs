namespace Quillmoor.Content.Catalog;

/// <summary>The measures of the catching level, in world units, and its physics layers.</summary>
internal static class Playfield
{
    public const float HalfHeight = 5;

    /// <summary>The height of the ground that the cat stands on.</summary>
    public const float GroundY = -4.04f;

    public const float ItemSize = 0.9f;

    public const int CatLayer = ItemEffectGenerator.CatLayer;
    public const int FlyerLayer = ItemEffectGenerator.PassThroughLayer;
    public const int GroundLayer = 7;
    public const int FoodLayer = 8;
    public const int HarmLayer = 9;

    /// <summary>Every good item that is not food.</summary>
    public const int PrizeLayer = 10;

    // The cat is drawn between the weather and what falls, in the default layer. Praise and the numbers of catches are
    // read over what falls.
    public static readonly SortingLayer Scenery = new("Scenery", -20);
    public static readonly SortingLayer Weather = new("Weather", -10);
    public static readonly SortingLayer Falling = new("Falling", 50);
    public static readonly SortingLayer Praise = new("Praise", 100);
    public static readonly SortingLayer Numbers = new("Numbers", 200);

    /// <summary>Half the width that items fall in, by the screen's shape; never more than the cat can cross in time.</summary>
    public static readonly Curve HalfWidth = Curve.Linear((9 / 21f, 1.65f), (9 / 16f, 2.3f), (1, 3.4f), (16 / 9f, 4.2f));

    /// <summary>How far from the middle the cat may walk: to the outer lanes, or as near as keeps it on screen.</summary>
    public static readonly Curve CatLimit = new(aspect => MathF.Min(HalfWidth.Evaluate(aspect), (HalfHeight * aspect) - 0.85f));
}
