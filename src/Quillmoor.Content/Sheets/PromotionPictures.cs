namespace Quillmoor.Content.Sheets;

/// <summary>The posters of the mini-games' promotions, staged from the games' own pieces.</summary>
internal static class PromotionPictures
{
    /// <summary>Three turned memory cards fanned out over a face-down one.</summary>
    public static Node Cards() => new Node("Cards",
            Card(null).Rotated(4).At(0, 30),
            Card("leaning-tower").Rotated(16).At(-170, -20),
            Card("hot-air-balloon").Rotated(-16).At(170, -20),
            Card("eiffel-tower").At(0, 0))
        .Sized(640, 420);

    /// <summary>Creatures of the chain heaped in the jar, and the chain's last one about to drop in.</summary>
    public static Node Jar() => new Node("Jar",
            Kit.Picture("merge/jar-back", 400, 464),
            Creature(7, 196).At(-76, -122),
            Creature(5, 164).At(88, -134),
            Creature(2, 124).At(10, -18),
            Creature(10, 180).At(-8, 132),
            Kit.Picture("merge/jar-front", 400, 464))
        .Sized(400, 464);

    private static Node Card(string? face)
    {
        var size = MemoryCard.Size * 1.15f;
        return face is null
            ? Kit.Picture("memory/card-back", size.X, size.Y)
            : Kit.Picture("memory/card-front", size.X, size.Y).Holding(Kit.Picture("memory/faces/" + face, 168 * 1.15f));
    }

    private static Node Creature(int number, float side) => Kit.Picture($"merge/creature-{number:00}", side);
}
