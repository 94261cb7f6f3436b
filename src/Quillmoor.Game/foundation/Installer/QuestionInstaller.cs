namespace Quillmoor.Game.Foundation;

/// <summary>Binds the holder of the question that the question popup asks.</summary>
public sealed class QuestionInstaller(QuestionItem question) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.BindComponent(new QuestionManager(question));
}
