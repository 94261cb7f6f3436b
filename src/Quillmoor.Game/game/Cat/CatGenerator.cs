/*
 * Instantiates one of two cat templates and passes speed, steering, buffs and the level's end on
 * to its movement and effects. Item effects arrive through listeners: ShowBuff starts either a
 * single gesture or a reaction that is switched on, waited out and switched off. A blocking effect
 * raises a shared flag that turns later ones away until its time is up. Construct has to come
 * before OnCreated, which reads the cat choice, and Movement is null until OnCreated has run.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Creates the level's cat, and has it react to catches and to the end of the level.</summary>
/// <param name="skeletalCat">A template with an <see cref="AbstractMovement"/> on its root.</param>
/// <param name="animatorCat">The other such template.</param>
/// <param name="buffData">Put on the cat when the level is lost.</param>
public sealed class CatGenerator(Template skeletalCat, Template animatorCat, BuffEffectData buffData) : Component
{
    private CatData _catData = null!;
    private LevelManager _levelManager = null!;
    private bool _isBlock;

    public AbstractMovement Movement { get; private set; } = null!;

    /// <summary>
    /// Null when the chosen template carries no effects component; the cat then reacts by animation
    /// alone.
    /// </summary>
    public AbstractCatEffects? Effects { get; private set; }

    public void Construct(CatData catData, LevelManager levelManager) => (_catData, _levelManager) = (catData, levelManager);

    public void SetSpeed(float speed) => Movement.SetSpeed(speed);

    public void SetDirect(float direct) => Movement.SetDirect(direct);

    public void SetFlip(bool isFlip) => Movement.SetFlip(isFlip);

    public void ShowBuff(ItemEffectData data)
    {
        // An effect that comes during a block is dropped, not queued. The flag is set before the
        // reaction starts, since that runs at once up to its first wait.
        if (!_isBlock)
        {
            _isBlock = data.IsBlockOther;
            (data.Interaction == ItemEffectData.AnimationInteraction.Trigger ? ReactOnce(data) : ReactThroughout(data)).Forget();
        }
    }

    /// <summary>
    /// Switches the animation and visuals off early but leaves the block alone, which lasts until
    /// the reaction's own wait is over.
    /// </summary>
    public void HideBuff(ItemEffectData data) => SetReaction(data, isOn: false);

    public void Win() => Movement.WinAnimation();

    public void Lose()
    {
        Effects?.ShowEffect(buffData);
        Movement.LoseAnimation();
    }

    protected override void OnCreated()
    {
        var cat = SceneManager.Instantiate(_catData.NewCat ? skeletalCat : animatorCat, Node);
        (Movement, Effects) = (cat.Get<AbstractMovement>(), cat.Find<AbstractCatEffects>());
    }

    protected override void OnEnabled()
    {
        Listen(EffectListener.OnShowBuff, ShowBuff);
        Listen(EffectListener.OnStopBuff, HideBuff);
        Listen(_levelManager.OnWin, Win);
        Listen(_levelManager.OnLose, Lose);
    }

    private async Task ReactOnce(ItemEffectData data)
    {
        if (data.PositiveEffect)
        {
            Movement.GoodTriggerAnimation(data.AnimationKey);
        }
        else
        {
            Movement.BadTriggerAnimation(data.AnimationKey);
        }

        // Only a blocking trigger has anything to wait for: with a BuffTime of 3, other effects
        // are refused for 3 seconds after the gesture starts.
        if (data.IsBlockOther)
        {
            await DelayAsync(data.BuffTime, unscaled: false, WhileEnabled);
            _isBlock = false;
        }
    }

    private async Task ReactThroughout(ItemEffectData data)
    {
        SetReaction(data, isOn: true);
        await DelayAsync(data.BuffTime, unscaled: false, WhileEnabled);
        SetReaction(data, isOn: false);
        _isBlock = false;
    }

    private void SetReaction(ItemEffectData data, bool isOn)
    {
        if (data.PositiveEffect)
        {
            Movement.BuffAnimation(data.AnimationKey, isOn);
        }
        else
        {
            Movement.DebuffAnimation(data.AnimationKey, isOn);
        }

        // The visuals go on and off with the animation. Hiding one that HideBuff has already
        // removed does nothing in CatEffects.
        foreach (var visual in data.BuffEffects)
        {
            if (isOn)
            {
                Effects?.ShowEffect(visual);
            }
            else
            {
                Effects?.HideEffect(visual);
            }
        }
    }
}
