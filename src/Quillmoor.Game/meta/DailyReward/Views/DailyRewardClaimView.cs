namespace Quillmoor.Game.Meta;

/// <summary>Shows one object while the daily reward can be claimed, and another while it cannot.</summary>
public sealed class DailyRewardClaimView(Node? claimView, Node? noClaimView)
    : DueView(new DailyRewardData(), timer: null, noClaimView, claimView);
