/*
 * Packs layers into the bits of an int: layers 0 and 3 make 9, and -1 holds all 32.
 */
namespace Quillmoor.Engine.Physics;

/// <summary>A set of physics layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask Of(params int[] layers) => new(layers.Aggregate(0, (bits, layer) => bits | (1 << layer)));

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
