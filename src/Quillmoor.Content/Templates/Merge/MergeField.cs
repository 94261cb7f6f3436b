using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Content.Templates;

/// <summary>The glass jar that pieces fall into, with its measures in world units.</summary>
internal static class MergeField
{
    /// <summary>Canvas units to a world unit.</summary>
    public const float Unit = 200;
    public const float HalfWidth = 2.1f;
    public const float Floor = -3.1f;
    public const float WarningLine = 1.3f;
    public const float DealHeight = 2.45f;
    public const int EffectOrder = 2;

    /// <summary>How far out the held piece goes: short of the walls, as a piece that brushed one would count as landed.</summary>
    public const float Reach = HalfWidth - 0.05f;

    private const int GlassOrder = 1;
    private const float JarY = -110;

    // Thick and tall enough that no squeeze can push a piece through or over.
    private const float WallThickness = 4;
    private const float WallHeight = 40;

    /// <summary>The game service, set up for this field.</summary>
    public static Node Manager() => new Node("MergeLevelManager").With(
        new MergeLevelManager(MergePiece.Build, new(0, DealHeight), new(0, WarningLine), new(-Reach, Reach))
        {
            BubbleSpeed = 30,
        });

    public static Node Creator() =>
        new Node("MergeLevelCreator").With(new MergeLevelCreator([.. MergeLevels.All.Select(level => level.LevelData)]));

    public static Node Walls() => new("Walls",
        Wall(2 * (HalfWidth + WallThickness), WallThickness).At(0, Floor - (WallThickness / 2)),
        Wall(WallThickness, WallHeight).At(-HalfWidth - (WallThickness / 2), 0),
        Wall(WallThickness, WallHeight).At(HalfWidth + (WallThickness / 2), 0));

    /// <summary>What is seen of the field, in canvas units.</summary>
    public static Node Jar() => new("Jar",
        Kit.Picture("merge/jar-back", 1000, 1160).At(0, JarY),
        new Node("Glass", Kit.Picture("merge/jar-front", 1000, 1160).At(0, JarY), Line(Palette.Cream.WithAlpha(0.55f)))
        {
            SortingOrder = GlassOrder,
        });

    public static Node Line(Color color)
    {
        var line = Kit.Picture("merge/line", 2 * HalfWidth * Unit, 20).At(0, WarningLine * Unit);
        line.Get<Image>().Color = color;
        return line;
    }

    private static Node Wall(float width, float height) =>
        new Node("Wall").With(new RigidBody { IsKinematic = true }, out var body)
            .With(new BoxCollider(width, height), new CollisionTracker(body));
}
