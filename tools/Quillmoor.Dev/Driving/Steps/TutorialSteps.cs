namespace Quillmoor.Dev.Driving;

/// <summary>Steps through tutorials.</summary>
internal static class TutorialSteps
{
    /// <summary>Gives a tutorial time to appear, and taps through it if it does.</summary>
    public static void SkipTutorial(this Driver game)
    {
        game.Run(0.6f);
        game.RunUntil(() =>
        {
            if (game.IsShown(TutorialWindow.Data))
            {
                game.TapAt(Screen.Size / 2);
                game.Run(0.6f);
            }

            return !game.IsShown(TutorialWindow.Data);
        });
    }
}
