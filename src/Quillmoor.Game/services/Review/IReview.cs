namespace Quillmoor.Game.Services;

/// <summary>A store's way to ask for a rating.</summary>
public interface IReview
{
    void Init();

    void ShowReviewUI();
}
