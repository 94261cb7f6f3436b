namespace Quillmoor.Engine.Animation;

/// <summary>Lets the skeleton above it pose its node, which it knows by name.</summary>
public sealed class Bone : Component
{
    private Vector2 _restPosition;
    private Vector4 _offsets;
    private Vector4 _wanted;

    internal void Offset(BoneChannel channel, float amount) => _wanted[(int)channel] += amount;

    /// <summary>Moves a share of the way to the offsets gathered since the last call.</summary>
    internal void Settle(float share)
    {
        (_offsets, _wanted) = (Vector4.Lerp(_offsets, _wanted, share), Vector4.Zero);
        var stretch = 1 + _offsets[(int)BoneChannel.Stretch];
        Node.LocalPosition = _restPosition + new Vector2(_offsets[(int)BoneChannel.X], _offsets[(int)BoneChannel.Y]);
        Node.Rotation = _offsets[(int)BoneChannel.Rotation];
        Node.LocalScale = new Vector2(1 / stretch, stretch);
    }

    protected override void OnCreated() => _restPosition = Node.LocalPosition;
}
