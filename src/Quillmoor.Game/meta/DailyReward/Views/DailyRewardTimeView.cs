namespace Quillmoor.Game.Meta;

/// <summary>Counts down to the next daily reward.</summary>
public sealed class DailyRewardTimeView(Label textView) : DueView(new DailyRewardData(), textView, whileWaiting: null);
