namespace Quillmoor.Dev.Driving;

// The player's hands. Positions are pixels from the bottom left corner.
public sealed partial class Driver
{
    /// <summary>Clicks a control where it is drawn, once it has come to rest; fails if it stays hidden, covered or disabled.</summary>
    public void Tap(string path)
    {
        RunUntil(() => FindAll(path).Any(CanTap), seconds: 5, $"{path} to be in reach");
        Tap(FindAll(path).Last(CanTap));
    }

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(Node control)
    {
        var before = Vector2.NaN;
        RunUntil(() => Vector2.Distance(before, before = Screen.PixelOf(control)) < 1 && CanTap(control), seconds: 5, $"{control} to be in reach");
        TapAt(before);
    }

    public void TapAt(Vector2 pixel)
    {
        Hold(pixel);
        Release();
        Frame();
    }

    /// <summary>Presses the pointer at a pixel, or drags it there when it is already down. Takes effect in the next frame.</summary>
    public void Hold(Vector2 pixel)
    {
        Runtime.Input.MovePointer(pixel);
        Runtime.Input.SetPointerButton(isDown: true);
    }

    public void Release() => Runtime.Input.SetPointerButton(isDown: false);

    /// <summary>Drags from one pixel to another, and comes to rest there before letting go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        for (var i = 0; i <= frames * 2; i++)
        {
            Hold(Vector2.Lerp(from, to, MathF.Min(1, (float)i / frames)));
            Frame();
        }

        Release();
        Frame();
    }

    public void Press(Key key)
    {
        Runtime.Input.SetKey(key, isDown: true);
        Runtime.Input.SetKey(key, isDown: false);
        Frame();
    }

    /// <summary>Drags the list that a node is in until the node is in the middle of it, or the list is at its end.</summary>
    public void ScrollTo(Node node)
    {
        var list = node.FindAbove<ScrollView>() ?? throw new DriverException($"{node} is not in a list.");
        var along = list.Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        for (var tries = 0; tries < 3; tries++)
        {
            var middle = Screen.PixelOf(list.Node);
            if ((middle - Screen.PixelOf(node)) * along is var way && way.Length() > 40)
            {
                Drag(middle, middle + way, frames: 16);
            }
        }
    }

    private bool CanTap(Node control) => control.Find<Button>() is not { CanClick: false } && IsInReach(control);
}
