namespace Quillmoor.Engine.Input;

/// <summary>Takes the host's input events as they come and plays them, in order, at the start of the next frame.</summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _events = new();

    private enum Kind
    {
        Move,
        Button,
        Wheel,
        Key,
    }

    internal PointerRouter Router { get; } = new();

    internal SwitchSet Keys { get; } = new();

    internal SwitchSet PointerButton { get; } = new();

    internal Vector2 PointerPosition { get; private set; } = new(-1, -1);

    internal List<ModalInput> Modals { get; } = [];

    /// <summary>A modal sheet was up when the frame began, so the rest of the game hears nothing in it.</summary>
    internal bool IsMuted { get; private set; }

    /// <summary>Notches of the wheel turned in this frame that no list took; away from the player is positive.</summary>
    internal float LooseWheel { get; private set; }

    /// <summary>Moves the pointer to a position in pixels from the bottom left corner.</summary>
    public void MovePointer(Vector2 position) => _events.Enqueue(new InputEvent(Kind.Move, position));

    public void SetPointerButton(bool isDown) => _events.Enqueue(new InputEvent(Kind.Button, IsDown: isDown));

    public void TurnWheel(float notches) => _events.Enqueue(new InputEvent(Kind.Wheel, new Vector2(notches)));

    public void SetKey(Key key, bool isDown) => _events.Enqueue(new InputEvent(Kind.Key, default, isDown, key));

    /// <summary>Lets go of everything held, since a window without focus never hears the releases.</summary>
    internal void ReleaseAll()
    {
        SetPointerButton(isDown: false);
        foreach (var key in Enum.GetValues<Key>())
        {
            SetKey(key, isDown: false);
        }
    }

    internal void BeginFrame()
    {
        IsMuted = Modals.Count > 0;
        LooseWheel = 0;
        Keys.BeginFrame();
        PointerButton.BeginFrame();
        var hasMoved = false;
        while (_events.TryDequeue(out var input))
        {
            hasMoved |= input.Kind == Kind.Move;
            Log.Guard((State: this, Input: input), static pair => pair.State.Play(pair.Input));
        }

        if (hasMoved)
        {
            Log.Guard(this, static state => state.Router.Hover(state.PointerPosition));
        }
    }

    private void Play(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                PointerPosition = input.Value;
                Router.Move(PointerPosition);
                break;
            case Kind.Button when PointerButton.Set(0, input.IsDown):
                Router.SetPressed(PointerPosition, input.IsDown);
                break;
            case Kind.Wheel:
                if (!Router.Scroll(PointerPosition, input.Value.Y))
                {
                    LooseWheel += input.Value.Y;
                }

                break;
            case Kind.Key when Keys.Set((int)input.Key, input.IsDown) && input.IsDown && Modals.Count > 0:
                Modals[^1].KeyPressed.Raise(input.Key);
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Value = default, bool IsDown = false, Key Key = default);
}
