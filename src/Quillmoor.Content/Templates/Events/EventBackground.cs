namespace Quillmoor.Content.Templates;

/// <summary>A ground in the running event's colour, strewn with its pattern.</summary>
internal static class EventBackground
{
    /// <summary>Fills its parent, and shields what is behind.</summary>
    public static Node OnCanvas() =>
        Ground(1.25f, out var ground, out var tiles).Filling()
            .With(new EventImageGameBackgroundView(ground, tiles), new PointerArea());

    /// <summary>Covers what a camera of this half-height sees, on any screen.</summary>
    public static Node InWorld(float cameraSize = 5) =>
        Ground(cameraSize / 768, out var ground, out var tiles).Sized(cameraSize * 5, cameraSize * 3)
            .With(new EventSpriteRendererGameBackgroundView(ground, tiles));

    private static Node Ground(float tileScale, out Solid ground, out Image tiles) =>
        new Node("Background",
                new Node("Tiles").Filling().With(new Image(null, ImageFit.Tiled) { DetailScale = tileScale }, out tiles))
            .With(new Solid { Color = Palette.Night }, out ground);
}
