/*
 * Walks one game through buying a pack, a first level with its tutorial, a large level in play and
 * a level that is lost. Progress carries over, so the order matters. Short runs between steps are
 * timed to catch cards in mid-animation.
 */
namespace Quillmoor.Dev.Gallery;

/// <summary>The packs, and the memory game from its deal to its results.</summary>
internal sealed class MemorySection : IGallerySection
{
    public string Name => "memory";

    public void Shoot(Studio studio)
    {
        using var game = Driver.InMemoryShop(tickets: 70, won: 4, studio.Options);
        game.Run(0.5f);
        studio.Shoot("packs");
        game.Tap("Pack2/Buy");
        game.Run(0.32f);
        studio.Shoot("pack-turning");
        game.Run(0.3f);
        game.ScrollTo(game.Find("Pack1"));
        studio.Shoot("packs-bought");

        // The level shows its tutorial only while this flag is unset, so it is cleared before the
        // tap.
        GameStorage.SetTutorial(MemoryWindow.TutorialKey(1), false);
        game.Tap("Level1");
        game.WaitFor(TutorialWindow.Data);
        game.Run(1);
        studio.Shoot("tutorial");
        game.SkipTutorial();
        game.MatchAll();
        game.WaitFor(MemoryResultWindows.Win);
        game.Run(2);
        studio.Shoot("win");

        ShootPlay(studio, game);

        game.OpenMemoryLevel(4);
        game.Match();
        // Mismatches are made until no share is left, which loses the level; the last flip is
        // photographed before the results window opens.
        while (game.Memory.ShareLeft > 0)
        {
            game.Mismatch();
        }

        studio.Shoot("last-flip");
        game.WaitFor(MemoryResultWindows.Lose);
        game.Run(1);
        studio.Shoot("lose");
    }

    private static void ShootPlay(Studio studio, Driver game)
    {
        game.OpenMemoryLevel(16);
        // Dealing afresh makes the 1.3 seconds count from the start of the deal.
        game.Memory.CreateGame(game.Memory.CurrentLevelData!);
        game.Run(1.3f);
        studio.Shoot("deal");
        game.WaitForDeal();
        game.Mismatch();
        game.Match();
        game.Run(0.3f);
        studio.Shoot("dissolve");
        game.WaitForDeal();
        game.Attempt(game.HiddenGroups[0][..2]);
        // Turning a card of another group leaves the board in the state from which the hint is
        // then asked.
        game.Turn(game.HiddenGroups[^1][0]);
        game.Memory.CheckHint();
        game.Run(0.34f);
        studio.Shoot("hint");
        game.Tap("Pause");
        game.WaitFor(MemoryPauseWindow.Data);
        studio.Shoot("pause");
        game.Press(Key.Escape);
        game.Run(0.6f);
    }
}
