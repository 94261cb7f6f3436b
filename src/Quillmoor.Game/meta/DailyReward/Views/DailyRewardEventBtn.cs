namespace Quillmoor.Game.Meta;

/// <summary>The menu's entry for the daily reward: its day, and a countdown or an alert.</summary>
public sealed class DailyRewardEventBtn(Node? alertView, Label? dayText, Label? timerView, Label? timerReady)
    : DueView(new DailyRewardData(), timerView, timerView?.Node, timerReady?.Node, alertView)
{
    private readonly DailyRewardData _data = new();
    private int _shownDay;

    protected override void Update()
    {
        base.Update();
        var day = _data.DailyRewardCurrentStreak + 1;
        if (day != _shownDay)
        {
            _shownDay = day;
            dayText?.Text = $"{day}";
        }
    }
}
