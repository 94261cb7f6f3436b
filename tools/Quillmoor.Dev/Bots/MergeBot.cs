/*
 * Plays a merge level by scoring landing spots and dropping each piece on the best one. Play
 * repeats DropNext while the level's window is up, and DropNext waits for a piece and passes it
 * with the pile to Aim. Aim tries positions across the field, and Worth rates each by the height
 * that RestHeight predicts and by the neighbours there.
 */
using Quillmoor.Content.Templates;
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Dev.Bots;

/// <summary>Plays the merge game by eye: each piece goes on its twin if it can, and otherwise low and on a bigger one.</summary>
internal static class MergeBot
{
    private const float AimStep = 0.1f;
    private const float LookTime = 0.5f;
    private const float TwinGap = 0.12f;

    /// <summary>Plays the level on screen to its result window, and tells whether it was won.</summary>
    public static bool Play(Driver game)
    {
        while (game.IsShown(MergeWindow.Data))
        {
            DropNext(game);
        }

        game.RunUntil(() => game.IsShown(MergeResultWindows.Win) || game.IsShown(MergeResultWindows.Lose));
        return game.IsShown(MergeResultWindows.Win);
    }

    public static void DropNext(Driver game)
    {
        // With no piece to hold, nothing is dropped, and Play looks at the window again.
        if (game.WaitForPiece() is { } held)
        {
            game.Run(LookTime);
            game.DropPiece(Aim(held, game.LoosePieces()));
        }
    }

    private static float Aim(ObjectRepresentation held, List<ObjectRepresentation> pile)
    {
        var reach = MergeField.Reach - held.Radius;
        // A reach of 2.04 gives 41 positions, from -2.04 to 1.96. On a tie MaxBy keeps the first,
        // the leftmost.
        return Enumerable.Range(0, (int)(2 * reach / AimStep) + 1)
            .Select(i => (i * AimStep) - reach)
            .MaxBy(x => Worth(held, x, pile));
    }

    private static float Worth(ObjectRepresentation held, float x, List<ObjectRepresentation> pile)
    {
        // The floor is appended so that an empty pile still has a height to land on.
        var heights = pile.Select(piece => RestHeight(held, x, piece)).Append(MergeField.Floor + held.Radius);
        var landing = new Vector2(x, heights.Max());
        // Lower is better. Landing at height -3 near a twin and a smaller piece is worth 3 + 10 -
        // 1 = 12.
        var worth = -landing.Y;
        foreach (var piece in pile)
        {
            if (Vector2.Distance(landing, piece.CentralBone.Position) < held.Radius + piece.Radius + TwinGap)
            {
                worth += (piece.Kind() - held.Kind()) switch
                {
                    0 => 10,
                    1 => 1.5f,
                    < 0 => -1,
                    _ => 0,
                };
            }
        }

        return worth;
    }

    private static float RestHeight(ObjectRepresentation held, float x, ObjectRepresentation on)
    {
        var (center, touch) = (on.CentralBone.Position, held.Radius + on.Radius);
        var aside = MathF.Abs(center.X - x);
        // Two touching circles form a right triangle: with radii adding up to 5 and centres 3
        // apart sideways, the held piece rests 4 higher. A piece too far aside gives the lowest
        // float, so it never wins the Max.
        return aside < touch ? center.Y + MathF.Sqrt((touch * touch) - (aside * aside)) : float.MinValue;
    }
}
