/*
 * Passes each click to the presenter, which itself ignores clicks mid-spin or before one is due.
 */
namespace Quillmoor.Game.Meta;

/// <summary>Spins the wheel.</summary>
public sealed class FortuneWheelBtn(FortuneWheelPresenter fortuneSpinManager) : AbstractButton
{
    protected override void OnClick() => fortuneSpinManager.OnClick();
}
