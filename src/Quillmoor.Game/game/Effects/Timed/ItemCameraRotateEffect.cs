namespace Quillmoor.Game.Gameplay;

/// <summary>Turns the camera by an angle in degrees.</summary>
public sealed class ItemCameraRotateEffect(GameItemType gameItemType, Node transform, float angle = 90)
    : ItemEffectSwitcherBase(gameItemType)
{
    protected override void SetNewValue(float time) => transform.Rotation = angle;

    protected override void SetDefaultValue() => transform.Rotation = 0;
}
