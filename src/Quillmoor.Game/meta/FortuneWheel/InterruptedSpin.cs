namespace Quillmoor.Game.Meta;

/// <summary>At launch, pays the prize of a spin during which the game was killed.</summary>
public sealed class InterruptedSpin
{
    public InterruptedSpin(GameDataManager gameDataManager) => gameDataManager.WhenInited(FortuneWheelData.PayOwedPrize);
}
