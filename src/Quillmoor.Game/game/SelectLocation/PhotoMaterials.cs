namespace Quillmoor.Game.Gameplay;

/// <summary>How photos are printed: in colour or in sepia, and cut to a mask.</summary>
public sealed record PhotoMaterials(Material Normal, Material Sepia, Sprite Mask)
{
    public Material For(bool isLocked)
    {
        var material = (isLocked ? Sepia : Normal).Copy();
        material.SetTexture("_MaskTex", Mask);
        return material;
    }
}
