namespace Quillmoor.Engine.UI;

/// <summary>Clicks when pressed and released inside its rectangle. How it looks is up to other components.</summary>
public sealed class Button : PointerTarget
{
    public Signal Clicked { get; } = new();

    public bool Interactable { get; set; } = true;

    /// <summary>A press that turns into a drag does not click: for buttons on things that the player drags about.</summary>
    public bool IgnoresDrags { get; init; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    public bool CanClick => Interactable && IsEnabledInHierarchy && GroupsAllowInteraction;

    /// <summary>Clicks the button as the pointer would: for the keys that stand in for it.</summary>
    public void Click()
    {
        if (CanClick)
        {
            Clicked.Raise();
        }
    }

    protected internal override void OnHover(bool isOver) => IsHovered = isOver;

    protected internal override void OnPress() => IsPressed = CanClick;

    protected internal override void OnDrag() => IsPressed &= !(IgnoresDrags && Pointer.IsDragging);

    protected internal override void OnRelease(bool isOver)
    {
        var clicks = IsPressed && isOver;
        IsPressed = false;
        if (clicks)
        {
            Click();
        }
    }

    protected override void OnDisabled() => IsHovered = IsPressed = false;
}
