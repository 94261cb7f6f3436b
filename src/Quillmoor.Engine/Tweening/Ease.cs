namespace Quillmoor.Engine.Tweening;

/// <summary>How a tween's progress speeds up and slows down.</summary>
public enum Ease
{
    /// <summary>No ease chosen; runs like <see cref="Linear"/>.</summary>
    NotSet,
    Linear,
    InOutSine,
    OutCubic,
    InQuint,
    OutQuint,
    OutBack,
    InOutBack,
    OutBounce,
}
