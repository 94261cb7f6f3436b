namespace Quillmoor.Game.Meta;

/// <summary>Counts down to the next free spin.</summary>
public sealed class FortuneWheelTimeView(Label textView) : DueView(new FortuneWheelData(), textView, whileWaiting: null);
