namespace Quillmoor.Game.Meta;

/// <summary>Shows one object while a spin is due, and another while it is not.</summary>
public sealed class FortuneWheelSpinView(Node? spinView, Node? noSpinView)
    : DueView(new FortuneWheelData(), timer: null, noSpinView, spinView);
