namespace Quillmoor.Game.Meta;

/// <summary>The toast that slides in when an achievement is earned.</summary>
/// <param name="startPosition">Where the toast waits out of sight, and goes back to, as it comes along the top.</param>
/// <param name="endPosition">Where it rests meanwhile.</param>
public sealed class AchievementTooltip(
    Node achivementElement, Label achivementText, Image achievementIcon, float time, Vector2 startPosition, Vector2 endPosition)
    : Component
{
    public string AudioKey { get; init; } = "AchievementEarned";

    /// <summary>Turns the way along the top into the way each toast takes; when there is none, every toast comes along the top.</summary>
    public IWayIn? WayIn { get; init; }

    public async Task Show(AchievementItem achievement)
    {
        achivementText.Text = await achievement.Title.Translate();
        SoundManager.Instance.Play(AudioKey);
        achievementIcon.Sprite = achievement.Picture;

        achivementElement.CancelTweens();
        var (start, end) = WayIn?.Choose(achivementElement, startPosition, endPosition) ?? (startPosition, endPosition);
        achivementElement.LocalPosition = start;
        achivementElement.SetActive(true);
        achivementElement.MoveLocalTo(end, time / 4).Eased(Ease.OutBack).InRealTime();
        achivementElement.MoveLocalTo(start, time / 4).Eased(Ease.InOutBack).Delayed(time * 3 / 4).InRealTime();
        await DelayAsync(time, unscaled: true, WhileEnabled);
        achivementElement.SetActive(false);
    }
}
