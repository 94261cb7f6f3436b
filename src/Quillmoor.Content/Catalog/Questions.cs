/*
 * Defines the age question, marked to show once, which GameApp passes to the question installer.
 */
namespace Quillmoor.Content.Catalog;

/// <summary>What the question popup can ask.</summary>
internal static class Questions
{
    public static readonly QuestionItem Age = new AgeQuestionItem("Age")
    {
        Title = "AgeQuestionTitle",
        Description = "AgeQuestion",
        Yes = "Yes",
        No = "No",
        IsShowOnce = true,
    };
}
