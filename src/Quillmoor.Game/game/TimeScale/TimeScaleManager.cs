namespace Quillmoor.Game.Gameplay;

/// <summary>Stops game time while it, or any other of its kind, is enabled.</summary>
public sealed class TimeScaleManager : Component
{
    private static int _enabledCount;

    protected override void OnEnabled()
    {
        _enabledCount++;
        Time.Scale = 0;
    }

    protected override void OnDisabled()
    {
        if (--_enabledCount == 0)
        {
            Time.Scale = 1;
        }
    }
}
