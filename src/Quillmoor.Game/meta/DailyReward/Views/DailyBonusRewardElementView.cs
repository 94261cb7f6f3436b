namespace Quillmoor.Game.Meta;

/// <summary>One element on a day's tile.</summary>
public sealed class DailyBonusRewardElementView(Image icon, Label count) : Component
{
    public void UpdateInfo(Sprite picture, string text) => (icon.Sprite, count.Text) = (picture, text);
}
