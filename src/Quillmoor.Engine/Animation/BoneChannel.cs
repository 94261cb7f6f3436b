namespace Quillmoor.Engine.Animation;

/// <summary>One of the ways in which a bone can leave its rest pose.</summary>
public enum BoneChannel
{
    X,
    Y,

    /// <summary>Degrees anticlockwise.</summary>
    Rotation,

    /// <summary>Taller and thinner above 0, squashed below it.</summary>
    Stretch,
}
