using Quillmoor.Game.Minigames.Puzzle;

namespace Quillmoor.Dev.Driving;

/// <summary>Playing the jigsaw.</summary>
internal static class PuzzleSteps
{
    /// <summary>Launches the game in the Rose Garden's window, with diamonds to spend.</summary>
    public static Driver InPuzzleShop(int diamonds, DriverOptions? options = null)
    {
        options = (options ?? new()) with { Save = () => GameStorage.SetCurrency(Currency.Diamond, diamonds) };
        var game = Driver.InMenu(options with { Launch = options.Launch with { Event = nameof(EventName.StValentine) } });
        game.Resolve<WindowController>().OpenWindow(StValentineWindow.Data).Forget();
        game.WaitFor(StValentineWindow.Data);
        game.SkipTutorial();
        return game;
    }

    extension(Driver game)
    {
        /// <summary>The pieces not yet in place, from the top of the pile down.</summary>
        public List<TileContainer> LooseTiles =>
            [.. game.All<TileContainer>().Where(piece => !piece.TileMovement.IsInPlace).OrderByDescending(piece => piece.SpriteRenderer.Node.Parent!.SortingOrder)];

        /// <summary>From the list: buys a puzzle if need be, and opens it.</summary>
        public void OpenPuzzle(PuzzleItem puzzle)
        {
            var card = $"Puzzle{puzzle.Level}";
            game.ScrollTo(game.Find(card));
            if (!puzzle.Bought)
            {
                game.Tap($"{card}/Buy");
            }

            game.Tap($"{card}/Play");
            game.WaitFor(PuzzleWindow.Data);
            game.SkipTutorial();
        }

        /// <summary>Drags a piece by its middle to its home, or to an offset from there.</summary>
        public void DragHome(TileContainer piece, Vector2 offset = default)
        {
            var middle = piece.SpriteRenderer.Node;
            var target = piece.TileMovement.GetCorrectPosition() + (middle.Size / 2) + offset;
            game.Drag(Screen.PixelOf(middle), Camera.Main!.WorldToScreen(target), frames: 3);
        }

        /// <summary>Drags pieces home, topmost first, until only so many are left.</summary>
        public void SolvePuzzle(int leaving = 0)
        {
            while (game.LooseTiles is var loose && loose.Count > leaving)
            {
                game.DragHome(loose[0]);
                game.RunUntil(() => loose[0].TileMovement.IsInPlace, seconds: 1, $"{loose[0].Node.Name} to snap home");
            }
        }
    }
}
