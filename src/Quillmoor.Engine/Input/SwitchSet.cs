namespace Quillmoor.Engine.Input;

/// <summary>Keys or buttons by number. One pressed and released inside a frame went down, was held and went up in it.</summary>
internal sealed class SwitchSet
{
    private int _held;
    private int _wentDown;
    private int _wentUp;

    public bool IsAnyHeld => (_held | _wentDown) != 0;

    public bool IsHeld(int index) => Has(_held | _wentDown, index);

    public bool WentDown(int index) => Has(_wentDown, index);

    public bool WentUp(int index) => Has(_wentUp, index);

    public void BeginFrame() => _wentDown = _wentUp = 0;

    /// <summary>Records a press or a release, and tells whether it changed anything.</summary>
    public bool Set(int index, bool isDown)
    {
        if (Has(_held, index) == isDown)
        {
            return false;
        }

        _held ^= 1 << index;
        (isDown ? ref _wentDown : ref _wentUp) |= 1 << index;
        return true;
    }

    private static bool Has(int bits, int index) => (bits & (1 << index)) != 0;
}
