/*
 * Turns the slider's position into an age, held in a field until a click on the button stores it.
 */
namespace Quillmoor.Game.Meta;

/// <summary>Lets the player set an age with a slider, whose value runs against the age.</summary>
public sealed class AgeView(Label txt, Button btn, Slider slider, string title, int maxAge) : TranslatedView
{
    private int _currentAge;

    public void Click() => GameStorage.Batch(() => GameStorage.Age = _currentAge);

    protected override void OnEnabled()
    {
        slider.Value = slider.MaxValue = maxAge;
        UpdateView(maxAge);
        Listen(slider.ValueChanged, UpdateView);
        Listen(btn.Clicked, Click);
        base.OnEnabled();
    }

    protected override async Task ShowTexts() => txt.Text = string.Format(await title.Translate(), _currentAge);

    private void UpdateView(float value)
    {
        // With a maxAge of 100, a slider value of 70 gives age 30; the starting value of 100 gives
        // 0, which leaves the button disabled.
        _currentAge = maxAge - (int)value;
        btn.Interactable = _currentAge > 0;
        Retranslate();
    }
}
