namespace Quillmoor.Content.Templates;

/// <summary>The popups that come up by themselves, in the order in which the player meets them.</summary>
internal static class Announcements
{
    /// <summary>For the menu and the map. Popups that count wins belong on both, since a win leads to the map.</summary>
    /// <remarks>
    /// A reward opens by itself only after a visit on which the menu showed where it lives, and the event comes after the
    /// wheel, so that each of a newcomer's visits brings one new thing besides the age question. A popup that the player
    /// closed waits for the next launch, however often they come back meanwhile.
    /// </remarks>
    public static Node Build()
    {
        var inMenu = new SceneCondition(SceneNames.Menu);
        return new Node("Announcements", AgeGate()).With(new AnnouncementCall(
            UntilClosed(DailyRewardWindow.Data,
                inMenu, new StartWinCountCondition(RewardEntries.WinsBeforeDailyReward),
                RewardEntries.Introduced(RewardEntries.DailyRewardTutorial), new DailyRewardDateCondition()),
            UntilClosed(FortuneWheelWindow.Data,
                inMenu, new StartWinCountCondition(RewardEntries.WinsBeforeWheel),
                RewardEntries.Introduced(RewardEntries.WheelTutorial), new FortuneWheelDateCondition()),
            new(EventWindow.Data,
                inMenu, new StartWinCountCondition(Events.WinsToEnter),
                RewardEntries.Introduced(RewardEntries.WheelTutorial), new EventDataCondition()),
            AfterWins(6, RateUsWindow.Data, Store.PlayMarket),
            AfterWins(6, RateUsWindow.Data, Store.RuStore),
            AfterWins(10, ShareWindow.Data, Store.PlayMarket),
            AfterWins(10, ShareWindow.Data, Store.RuStore)));
    }

    // It queues a frame ahead of the rest, since what they may offer depends on the answer.
    private static Node AgeGate()
    {
        var question = new Node("Question").With(new StartPopupSequencer(QuestionWindow.Data)).Off();
        return new Node("AgeGate", question).With(new PanelEnabler(new ButtonData<Node>(
            question, new SceneCondition(SceneNames.Menu), new MarketCondition(Store.PlayMarket), new AgeCondition(0))));
    }

    private static PopupData AfterWins(int wins, WindowData popup, Store store) =>
        UntilClosed(popup, new MarketCondition(store), new PopupWinCountCondition(wins, popup));

    private static PopupData UntilClosed(WindowData popup, params ICondition[] conditions) =>
        new(popup, [.. conditions, new NotClosedInSessionCondition(popup)]);
}
