namespace Quillmoor.Game.Meta;

/// <summary>Counts down to the end of the running event.</summary>
public sealed class EventTimeView(Label textView) : RunningEventView(textView);
