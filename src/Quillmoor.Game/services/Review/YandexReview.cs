namespace Quillmoor.Game.Services;

/// <summary>The portal asks for ratings itself, so the game does not.</summary>
public sealed class YandexReview : IReview
{
    public void Init() { }

    public void ShowReviewUI() { }
}
