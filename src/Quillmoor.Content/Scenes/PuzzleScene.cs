/*
 * Assembles the jigsaw scene from a movable camera, scenery, the board and a canvas of hearts. The
 * camera movement and the scenery movement are made first, because the camera node and BoardGen
 * must both work with the same instances. PuzzleResult sets off the hearts through its OnFinished
 * callback.
 */
using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Content.Scenes;

/// <summary>The jigsaw's table. One world unit is one pixel of the picture.</summary>
internal static class PuzzleScene
{
    private const float FrameSide = 1110;

    public static Node Build()
    {
        var camera = new Camera();
        var table = new CameraMovement(camera, FrameSide, top: PuzzleWindow.HeaderHeight, bottom: Kit.BannerHeight);
        // The panel is 10 taller than the frame and stands 5 lower, so its top stays at 555 and
        // the extra 10 hang below, down to -565.
        var scenery = new Node("Scenery", EventBackground.InWorld(1700), Kit.Sliced("kit/panel", FrameSide, FrameSide + 10).At(0, -5));
        var placing = new BackgroundMovementBase[] { new BackgroundMovement(scenery) };
        return new Node("Puzzle",
            new Node("Camera").With(camera, table).With(placing),
            scenery,
            new Node("Board").With(new BoardGen(table, Tile.TransparentColor, placing) { TransparentAlpha = 0.3f, Outline = (Palette.Brown, 9) }),
            Kit.Canvas("Celebration", CanvasOrder.Scene, Hearts().Expose(out ParticleSystem hearts)))
        .With(
            new FadeCaller(),
            new StartWindow(PuzzleWindow.Data),
            new PuzzleResult(PuzzleResultWindow.Data) { OnFinished = hearts.Play });
    }

    /// <summary>
    /// PlaysWhenEnabled is off so that the burst waits for OnFinished instead of going off when the
    /// scene opens.
    /// </summary>
    private static Node Hearts() => new Node("Hearts").At(Anchor.Bottom, 0, -60).With(new ParticleSystem(
        new ParticleSettings(Sprite.Named("effects/small-heart"), Sprite.Named("effects/small-heart"), Sprite.Named("effects/sparkle"))
        {
            Burst = 70,
            Area = new Vector2(900, 0),
            Direction = (65, 115),
            Speed = (900, 2600),
            Gravity = new Vector2(0, -900),
            Drag = 0.7f,
            Lifetime = (2, 3),
            Size = (60, 130),
            Spin = (-120, 120),
            PlaysWhenEnabled = false,
        }));
}
