namespace Quillmoor.Content;

/// <summary>Keeps its node level on the screen however what it stands on turns, so that a text on a wheel never reads upside down.</summary>
internal sealed class Upright : Component
{
    protected override void LateUpdate() => Node.Rotation -= Node.WorldRotation;
}
