namespace Quillmoor.Game.Gameplay;

/// <summary>Walks through a tutorial's steps, and stores at the end that it was shown.</summary>
/// <param name="title">Shows the step's text.</param>
/// <param name="textCanvasGroup">Fades the text in.</param>
/// <param name="button">Lies on the target, and passes a tap on to it.</param>
/// <param name="allScreen">Covers the screen.</param>
/// <param name="pointer">Highlights the target.</param>
public sealed class TutorialView(
    Label title, CanvasGroup textCanvasGroup, Button button, Button allScreen, TutorialPointer pointer)
    : TranslatedView, IShowing, IHide
{
    private WindowController _windowController = null!;
    private TutorialData? _tutorialData;
    private int _currentTextIndex;

    public float TypingDelay { get; init; } = 1;

    public void Construct(WindowController windowController) => _windowController = windowController;

    public Task Show(IParameters? parameters)
    {
        (_tutorialData, _currentTextIndex) = (parameters as TutorialData, 0);
        return ShowTexts();
    }

    public void Hide() => _tutorialData = null;

    public void OnPointerClick()
    {
        if (_tutorialData is not { } tutorial)
        {
            return;
        }

        if (_currentTextIndex + 1 < tutorial.Targets.Length)
        {
            _currentTextIndex++;
            Retranslate();
            return;
        }

        GameStorage.Batch(() =>
        {
            GameStorage.SetTutorial(tutorial.Key, true);
            tutorial.OnClick?.Invoke();
        });
        _windowController.CloseSequencePopup().Forget();
    }

    protected override void OnEnabled()
    {
        Listen(button.Clicked, OnTargetClick);
        Listen(allScreen.Clicked, OnPointerClick);
        base.OnEnabled();
    }

    protected override void LateUpdate()
    {
        if (_tutorialData is { } tutorial)
        {
            var isPointing = pointer.PointAt(tutorial.Targets[_currentTextIndex].Value, tutorial.Up);
            allScreen.Interactable = tutorial.CloseInAnyPlaces || !isPointing;
        }
    }

    protected override async Task ShowTexts()
    {
        if (_tutorialData is { } tutorial)
        {
            title.Text = await tutorial.Targets[_currentTextIndex].Key.Translate();
            textCanvasGroup.Alpha = 0;
            textCanvasGroup.Node.CancelTweens();
            textCanvasGroup.Node.TweenValue(0, 1, TypingDelay, alpha => textCanvasGroup.Alpha = alpha).InRealTime();
        }
    }

    // A tap on the highlight is meant for what it frames: the step ends, and the target does what it does.
    private void OnTargetClick()
    {
        var target = _tutorialData?.Targets[_currentTextIndex].Value;
        OnPointerClick();
        if (target is not null && Pointer.TargetAt(Pointer.Position, target) is Button tapped)
        {
            tapped.Click();
        }
    }
}
