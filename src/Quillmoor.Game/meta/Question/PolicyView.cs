/*
 * Remembers the last policy passed to Show, so that every later translation can rewrite the texts
 * from it.
 */
namespace Quillmoor.Game.Meta;

/// <summary>Shows a policy in a popup, from the top of its text.</summary>
public sealed class PolicyView(Label title, Label description, ScrollView scrollRect) : TranslatedView, IShow
{
    private Policy? _currentPolicy;

    public void Show(IParameters? parameters)
    {
        // Null or parameters of another type keep the previous policy.
        _currentPolicy = parameters as Policy ?? _currentPolicy;
        Retranslate();
    }

    protected override async Task ShowTexts()
    {
        // The local keeps title and body from one policy even if Show replaces the field during an
        // await.
        if (_currentPolicy is { } policy)
        {
            title.Text = await policy.Title.Translate();
            description.Text = await policy.Description.Translate();
            scrollRect.NormalizedPosition = 1;
        }
    }
}
