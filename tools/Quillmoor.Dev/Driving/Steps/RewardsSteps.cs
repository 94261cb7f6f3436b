/*
 * Collects rewards through taps and keys: each claim passes through OpenReward, acts inside the
 * window and ends in CloseReward, which waits until the window is gone.
 */
namespace Quillmoor.Dev.Driving;

/// <summary>Collecting rewards. Each step starts from the menu or from the reward's open popup, and closes the popup.</summary>
internal static class RewardsSteps
{
    extension(Driver game)
    {
        public void ClaimDailyReward()
        {
            game.OpenReward(DailyRewardWindow.Data, "DailyRewardEntry");
            game.Tap("Claim");
            game.CloseReward(DailyRewardWindow.Data);
        }

        public void SpinWheel()
        {
            game.OpenReward(FortuneWheelWindow.Data, "FortuneWheelEntry");
            game.Tap("Spin");
            game.Run(3.2f);
            game.CloseReward(FortuneWheelWindow.Data);
        }

        public void ClaimPrize(AchievementItem achievement)
        {
            game.OpenReward(AchievementsWindow.Data, "AchievementsEntry");
            // The achievement's ID names its entry in the list, which must be scrolled into reach
            // before its button is tapped.
            game.ScrollTo(game.Find(achievement.ID));
            game.Tap(achievement.ID + "/ClaimPrize");
            game.CloseReward(AchievementsWindow.Data);
        }

        public void OpenReward(WindowData window, string entry)
        {
            // With the popup already open, the menu entry is not tapped, so a step can start from
            // either place.
            if (!game.IsShown(window))
            {
                game.Tap(entry);
            }

            game.WaitFor(window);
        }

        public void CloseReward(WindowData window)
        {
            game.Press(Key.Escape);
            game.RunUntil(() => !game.IsShown(window));
            // The window already counts as not shown; this gives the game another half second
            // before the next step.
            game.Run(0.5f);
        }
    }
}
