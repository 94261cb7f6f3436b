/*
 * Steers the game into a given level one small move at a time, keeping no plan between moves.
 * Enter checks whether the level is being played and, if not, has Move look at the screen afresh
 * and do one thing. An unexpected ad or popup therefore only costs a move. A level that can't be
 * paid for, or too many moves, ends the search with a DriverException.
 */
namespace Quillmoor.Dev.Bots;

/// <summary>Gets from any screen into a level, by looking at what is shown and doing what a player would.</summary>
internal sealed class Wayfinder(Driver game)
{
    private const int MostMoves = 150;

    public void Enter(LevelData level)
    {
        for (var moves = 0; !IsPlaying(level); moves++)
        {
            if (moves == MostMoves)
            {
                throw new DriverException(
                    $"No way leads to {level.Asset.Name}. Stuck in {game.Scene}: {string.Join(", ", game.OpenWindows)}.");
            }

            Move(level);
            game.Run(0.7f);
        }
    }

    /// <summary>
    /// A level that has ended or has no lives left doesn't count, so Enter leaves it and goes in
    /// again.
    /// </summary>
    private bool IsPlaying(LevelData level) =>
        game.Scene == SceneNames.Game && game.Levels.SelectLevelData == level && !game.Levels.HasEnded && game.Lives > 0;

    /// <summary>
    /// The order matters: an ad goes first, and the game scene comes before popups, so windows
    /// inside a level are left to LeaveLevel. When no branch fits, nothing is pressed and the wait
    /// in Enter lets time pass.
    /// </summary>
    private void Move(LevelData level)
    {
        if (game.IsAdShown())
        {
            game.CloseAd();
        }
        else if (game.Scene == SceneNames.Game)
        {
            LeaveLevel();
        }
        else if (game.Resolve<WindowController>().IsAnyPopupActive())
        {
            AnswerPopup(level);
        }
        else if (game.Scene == SceneNames.Menu)
        {
            game.Tap(level.World == 0 ? "Play" : "EventEntry");
        }
        else if (game.Scene == SceneNames.Map)
        {
            CrossMap(level);
        }
    }

    private void LeaveLevel()
    {
        if (game.IsShown(SecondChanceWindow.Data))
        {
            game.Tap("GiveUp");
        }
        else
        {
            game.Press(Key.Return);
        }
    }

    private void AnswerPopup(LevelData level)
    {
        var isWanted = game.OpenWindows.Last() == LevelWindow.Data.ID && game.Levels.SelectLevelData == level;
        // Thrown here because confirming could not buy the level, and the loop would only use up
        // its moves.
        if (isWanted && !level.Bought && !level.IsAffordable())
        {
            throw new DriverException($"{level.Asset.Name} costs {level.Price}, more than the levels before it have paid.");
        }

        game.Press(isWanted || game.IsShown(QuestionWindow.Data) ? Key.Return : Key.Escape);
    }

    private void CrossMap(LevelData level)
    {
        if (game.IsShown(AlbumWindow.Data))
        {
            game.Tap($"Photo{level.Area}");
            game.Tap("Go");
        }
        else if (game.IsShown("EventLevels"))
        {
            game.Tap("EventLevels");
        }
        else if (DragCamera.ReadyToDrag && game.All<TweenMap>().Find(point => point.GetLevelData == level) is { } point)
        {
            var pixel = Screen.PixelOf(point.Node);
            if (point.Node.FindAll<Button>().Exists(button => game.IsInReach(button.Node)))
            {
                game.TapAt(pixel);
            }
            else
            {
                var middle = Screen.Size / 2;
                // The drag is limited to a quarter of the screen each way, and later moves repeat
                // it. On a screen 1000 wide, a point at x 1400 asks for -900 and gets -250, so the
                // pointer goes from 500 to 250.
                game.Drag(middle, middle + Vector2.Clamp(middle - pixel, -middle / 2, middle / 2));
            }
        }
    }
}
