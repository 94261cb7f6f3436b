/*
 * Assembles the merge level: scenery in canvas units, which CanvasCamera receives along with
 * MergeField.Unit, and beside it the walls, the praise phrases and the flow that ends the game.
 * The two particle systems are exposed while the scenery is built, because the flow needs them for
 * its win and lose callbacks. Both have PlaysWhenEnabled off and so wait for those calls.
 */
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Content.Scenes;

/// <summary>The jar in the mansion's garden, over a shelf that shows the chain of creatures.</summary>
internal static class MergeScene
{
    /// <summary>
    /// Serves both as the flow's end delay and as the longest lifetime of the released creatures,
    /// so the two change together.
    /// </summary>
    private const float EndDelay = 2;

    public static Node Build()
    {
        var scenery = new Node("Scenery",
            Kit.Backdrop("areas/old-mansion/background"),
            Kit.Picture("cats/poses/pointing", 500).At(-820, -440),
            MergeField.Jar(),
            Chain().At(0, -762),
            Release().Expose(out ParticleSystem release),
            Overflow().Expose(out ParticleSystem overflow));
        var flow = new MergeGameUIManager(MergeWindow.Data, MergeResultWindows.Win, MergeResultWindows.Lose, EndDelay)
        {
            OnWin = release.Play,
            OnLose = overflow.Play,
        };
        return new Node("Merge",
            new Node("Camera") { Tag = MergeLevelManager.CameraTag }
                .With(new Camera(), new CanvasCamera(scenery, MergeField.Unit)),
            scenery,
            MergeField.Walls(),
            Phrases.Canvas(out var phrases, belowTop: 720).With(new MergeGreatPhraseGenerate(phrases, Phrases.Praise)),
            new Node("Flow").With(new FadeCaller(), flow));
    }

    // The creatures fly out of the jar, free.
    private static Node Release() => new Node("Release") { SortingOrder = MergeField.EffectOrder }.At(0, 200).With(
        new ParticleSystem(new ParticleSettings([.. Creatures.Chain.Select(kind => kind.ObjectIcon)])
        {
            Burst = 22,
            Lifetime = (1.4f, EndDelay),
            Speed = (500, 1200),
            Direction = (55, 125),
            Size = (110, 170),
            Spin = (-120, 120),
            Area = new Vector2(600, 200),
            Gravity = new Vector2(0, -700),
            PlaysWhenEnabled = false,
        }));

    /// <summary>
    /// Unlike the single burst of Release, this gives off puffs at a steady rate, each growing from
    /// 0.3 of its size to the whole.
    /// </summary>
    private static Node Overflow() => new Node("Overflow") { SortingOrder = MergeField.EffectOrder }.At(0, 320).With(
        new ParticleSystem(new ParticleSettings(Sprite.Named("effects/puff"))
        {
            Rate = 22,
            Speed = (80, 260),
            Direction = (40, 140),
            Size = (140, 260),
            Area = new Vector2(800, 80),
            Colors = [Color.Hex(0xb59be0), Color.Hex(0x8fd9a8)],
            SizeOverLife = Curve.Linear((0, 0.3f), (1, 1)),
            PlaysWhenEnabled = false,
        }));

    /// <summary>
    /// Pictures grow by 5 units per MergeID: an ID of 3 gives a side of 77. From 16 on, at 142, one
    /// would be taller than the card, and the whole row has to fit its 1020 width.
    /// </summary>
    private static Node Chain() =>
        Kit.Card(1020, 140,
            Kit.Row(4, [.. Creatures.Chain.Select(kind => Kit.Picture(kind.ObjectIcon.Name, 62 + (5 * kind.MergeID)))]));
}
