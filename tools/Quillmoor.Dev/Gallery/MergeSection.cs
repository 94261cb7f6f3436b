/*
 * Plays one merge game through its list, tutorial, a level won and a level lost. The bot handles
 * ordinary play, while pieces are merged or piled directly where a picture needs an exact state.
 * Each level is opened afresh, so its board does not depend on the one before.
 */
using Quillmoor.Dev.Bots;
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Dev.Gallery;

/// <summary>The merge game: its list, its tutorial, play, danger and both results.</summary>
internal sealed class MergeSection : IGallerySection
{
    public string Name => "merge";

    public void Shoot(Studio studio)
    {
        using var game = MergeSteps.InMergeShop(keys: 18, won: 2, studio.Options);
        studio.Shoot("levels");

        GameStorage.SetTutorial(MergeWindow.TutorialKey, false);
        game.OpenMergeLevel(1);
        game.WaitFor(TutorialWindow.Data);
        game.Run(1);
        studio.Shoot("tutorial");
        game.SkipTutorial();

        game.OpenMergeLevel(6);
        // Forty drops fill the board before the play picture.
        for (var drop = 0; drop < 40; drop++)
        {
            MergeBot.DropNext(game);
        }

        game.WaitForPiece();
        game.MergePair(kind: 1);
        game.Run(0.3f);
        game.MergePair(kind: 6);
        game.Run(0.2f);
        studio.Shoot("play");

        game.Tap("Pause");
        game.WaitFor(MergePauseWindow.Data);
        studio.Shoot("pause");
        game.Tap("Continue");
        MergeBot.Play(game);
        game.Run(2);
        studio.Shoot("win");

        game.OpenMergeLevel(7);
        game.MergePair(kind: 7);
        var timer = game.Resolve<MergeLevelManager>().Timer;
        var full = timer.CurrentValue;
        // Pieces are piled up until the timer leaves its full value, which shows that the
        // countdown has begun.
        for (var i = 0; timer.CurrentValue == full; i++)
        {
            game.PileUp(1, from: i, kinds: 7);
        }

        game.Run(0.15f);
        studio.Shoot("countdown");
        // Two more pieces, of different kinds, keep the pile high so that the countdown runs out.
        game.PlacePiece(1, 0, 4);
        game.PlacePiece(2, 1, 4);
        game.WaitFor(MergeResultWindows.Lose);
        game.Run(2);
        studio.Shoot("lose");
    }
}
