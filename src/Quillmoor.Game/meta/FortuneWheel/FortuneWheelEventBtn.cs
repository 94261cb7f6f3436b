namespace Quillmoor.Game.Meta;

/// <summary>The menu's entry for the wheel: a countdown or an alert.</summary>
public sealed class FortuneWheelEventBtn(Node? alertView, Label? timerView, Label? timerReady)
    : DueView(new FortuneWheelData(), timerView, timerView?.Node, timerReady?.Node, alertView);
