namespace Quillmoor.Game.Services;

/// <summary>Which pause follows an interstitial.</summary>
public enum AdsDelayType
{
    None,
    Win,
    Lose,
}
