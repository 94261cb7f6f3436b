namespace Quillmoor.Game.Meta;

/// <summary>The toast that slides in when an achievement is earned.</summary>
public sealed class AchievementTooltip(
    Node achivementElement, Label achivementText, Image achievementIcon, float time, Vector2 startPosition, Vector2 endPosition)
    : Component
{
    public string AudioKey { get; init; } = "AchievementEarned";

    public async Task Show(AchievementItem achievement)
    {
        achivementText.Text = await achievement.Title.Translate();
        SoundManager.Instance.Play(AudioKey);
        achievementIcon.Sprite = achievement.Picture;

        achivementElement.CancelTweens();
        achivementElement.SetActive(true);
        achivementElement.MoveLocalTo(endPosition, time / 4).Eased(Ease.OutBack).InRealTime();
        achivementElement.MoveLocalTo(startPosition, time / 4).Eased(Ease.InOutBack).Delayed(time * 3 / 4).InRealTime();
        await DelayAsync(time, unscaled: true, WhileEnabled);
        achivementElement.SetActive(false);
    }
}
