namespace Quillmoor.Dev.Driving;

/// <summary>Ways past the popups that come up by themselves, and into the events.</summary>
internal static class EventSteps
{
    extension(Driver)
    {
        /// <summary>Launches into an event's window, as a player with three wins and this much of the event's currency.</summary>
        public static Driver InEvent(EventName name, int balance = 0, DriverOptions? options = null)
        {
            options ??= new DriverOptions();
            var prepared = options with
            {
                Launch = options.Launch with { Event = name.ToString() },
                Save = (() => (GameStorage.WinCount, GameStorage.Age) = (Events.WinsToEnter, 18)) + options.Save,
            };
            return Driver.Start(prepared, game =>
            {
                game.WaitForScene(SceneNames.Menu);
                GameStorage.SetCurrency(game.RunningEvent.CurrencyItem.Currency, balance);
                game.EnterEvent();
            });
        }
    }

    extension(Driver game)
    {
        public EventItem RunningEvent =>
            game.Resolve<EventContainer>().CurrentEventItem ?? throw new DriverException("No event runs.");

        /// <summary>Answers the age question with a yes and escapes from every other popup, until none comes up.</summary>
        /// <returns>The ids of the popups met, in order, a tutorial once for each of its steps.</returns>
        public List<string> DismissPopups()
        {
            var met = new List<string>();
            for (game.Run(0.7f); game.Resolve<WindowController>().IsAnyPopupActive(); game.Run(0.7f))
            {
                met.Add(game.OpenWindows.Last());
                game.Press(game.IsShown(QuestionWindow.Data) ? Key.Return : Key.Escape);
                if (met.Count > 30)
                {
                    throw new DriverException($"The popups do not end: {string.Join(", ", met.Distinct())}.");
                }
            }

            return met;
        }

        /// <summary>Goes from the menu to the running event's window, past whatever comes up on the way.</summary>
        public void EnterEvent()
        {
            game.DismissPopups();
            game.Tap("EventEntry");
            game.WaitFor(game.RunningEvent.Window);
            game.DismissPopups();
        }

        /// <summary>In the Christmas window: taps the price of the first decoration that is still for sale.</summary>
        public void BuyNextDecoration()
        {
            var buy = game.FindAll("Decoration/Buy").First();
            game.ScrollTo(buy);
            game.Tap(buy);
        }
    }
}
