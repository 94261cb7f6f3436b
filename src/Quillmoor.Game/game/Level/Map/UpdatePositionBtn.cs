namespace Quillmoor.Game.Gameplay;

/// <summary>A button that re-places the map's cat and sends it on, or only stops it.</summary>
public sealed class UpdatePositionBtn(bool isMove) : AbstractButton
{
    protected override void OnClick() => CatMapController.OnUpdatePosition.Raise(isMove);
}
