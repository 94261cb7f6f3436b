/*
 * Flattens the active scene tree into a sorted list of graphics and pointer targets, each with the
 * state it inherited. Build empties the lists and starts Collect at the root; for each node,
 * Inherit applies its transform and Configure applies its canvas, group, mask and filter
 * components. State is a struct passed by value, so what a node changes reaches its descendants
 * but not its siblings. TargetAt searches the list as the last Build left it, so it answers for
 * that moment's layout.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Rendering;

/// <summary>The tree flattened into the order it is drawn in, which is also the reverse of the order the pointer meets it.</summary>
internal sealed class DrawList
{
    /// <summary>
    /// The lowest int, so that things in the world sort before those on a canvas of any higher
    /// order.
    /// </summary>
    public const int World = int.MinValue;
    public const int NoClip = -1;

    // The distance of the eye from a turning node, in multiples of the node's width.
    private const float EyeDistance = 3;

    private readonly List<Item> _items = [];
    private readonly List<Clip> _clips = [];
    private long _lastStep;
    private float _stepProgress;

    /// <summary>
    /// A view of the list's own storage: take it again after each Build rather than keeping it.
    /// </summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(_clips);

    public List<ScreenFilter> Filters { get; } = [];

    public void Build()
    {
        _items.Clear();
        _clips.Clear();
        Filters.Clear();
        (_lastStep, _stepProgress) = (Runtime.Current.LastStep, Runtime.Current.StepProgress);
        Collect(SceneManager.Root, new State
        {
            Matrix = Camera.Main?.WorldToPixels ?? Screen.CanvasToPixels,
            Density = Camera.Main?.PixelsPerUnit ?? Screen.CanvasScale,
            Scale = 1,
            Alpha = 1,
            Canvas = World,
            Clip = NoClip,
            TakesPointer = true,
        });
        CollectionsMarshal.AsSpan(_items).Sort();
    }

    /// <summary>
    /// Searches from the last drawn item back, so the topmost target wins. The pixel is carried
    /// into the target's own units; a matrix that cannot be inverted, as when a node is scaled to
    /// 0, is never hit.
    /// </summary>
    public PointerTarget? TargetAt(Vector2 pixel, Node? within = null)
    {
        for (var i = _items.Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref Items[i];
            if (item.Component is PointerTarget target && (within is null || target.Node.IsWithin(within))
                && Matrix3x2.Invert(item.State.Matrix, out var inverse)
                && target.Contains(Vector2.Transform(pixel, inverse)) && IsInside(item.State.Clip, pixel))
            {
                return target;
            }
        }

        return null;
    }

    /// <summary>
    /// Follows the chain of masks outwards, and the pixel must lie in every one. Edges count as
    /// inside: a mask of 100 by 40 accepts (50, 20) but not (51, 0).
    /// </summary>
    private bool IsInside(int clip, Vector2 pixel)
    {
        if (clip == NoClip)
        {
            return true;
        }

        var (mask, matrix, outer) = _clips[clip];
        return Matrix3x2.Invert(matrix, out var inverse)
            && Vector2.LessThanOrEqualAll(Vector2.Abs(Vector2.Transform(pixel, inverse)), mask.Node.Size / 2)
            && IsInside(outer, pixel);
    }

    private void Collect(Node node, State state)
    {
        Inherit(node, ref state);
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsEnabledInHierarchy: true } component)
            {
                Configure(component, ref state);
            }
        }

        // A second pass, so that a group or mask applies to the graphics of its own node even when
        // it comes after them in the component list.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsEnabledInHierarchy: true } component
                && ((component is Graphic && state.Alpha > 0) || (component is PointerTarget && state.TakesPointer)))
            {
                _items.Add(new Item(component, state, _items.Count));
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { IsActiveInHierarchy: true } child)
            {
                Collect(child, state);
            }
        }
    }

    private void Inherit(Node node, ref State state)
    {
        if (node.Yaw % 180 != 0 && node.Size.X > 0)
        {
            // Depth changes along the node's width; what it carries shares that plane.
            var slope = MathF.Sin(float.DegreesToRadians(node.Yaw)) / MathF.Cos(float.DegreesToRadians(node.Yaw));
            // The node's own zoom is not yet in the inherited density, so it is multiplied in
            // here. At a yaw of 45 degrees the slope is 1, and a node 100 pixels wide gets 1 / (3
            // * 100). The clamp on the next line keeps the value bounded near 90 degrees, where
            // the slope runs off to infinity.
            var pixelsWide = node.Size.X * state.Density * node.Zoom;
            state.Perspective = Math.Clamp(slope, -20, 20) / (EyeDistance * pixelsWide);
            // Must come before the node's matrix is folded in below: the translation is in the
            // parent's units, which state.Matrix still maps to pixels.
            state.VanishingPoint = Vector2.Transform(node.DrawnMatrix(_lastStep, _stepProgress).Translation, state.Matrix);
        }

        state.Matrix = node.DrawnMatrix(_lastStep, _stepProgress) * state.Matrix;
        state.Density *= node.Zoom;
        // The larger axis counts, without its sign: a local scale of (2, -3) multiplies by 3.
        state.Scale *= MathF.Max(MathF.Abs(node.LocalScale.X), MathF.Abs(node.LocalScale.Y));
        state.Layer = node.SortingLayer?.Rank ?? state.Layer;
        state.Order = node.SortingOrder ?? state.Order;
    }

    private void Configure(Component component, ref State state)
    {
        switch (component)
        {
            // A canvas without a camera starts afresh from the screen, dropping the transforms of
            // its own node and those above. One with a camera matches no case and stays in the
            // world.
            case Canvas { WorldCamera: null } canvas:
                (state.Matrix, state.Density, state.Scale) = (Screen.CanvasToPixels, Screen.CanvasScale, 1);
                state.Canvas = canvas.Order;
                break;
            case CanvasGroup group:
                state.Alpha *= Math.Clamp(group.Alpha, 0, 1);
                state.TakesPointer &= group.BlocksPointer;
                break;
            case Mask mask:
                // The clip in force so far becomes the outer one, which links nested masks into
                // the chain that IsInside follows.
                _clips.Add(new Clip(mask, state.Matrix, state.Clip));
                state.Clip = _clips.Count - 1;
                break;
            case ScreenFilter filter:
                Filters.Add(filter);
                break;
        }
    }

    /// <summary>What a node inherits from those above it.</summary>
    public struct State
    {
        /// <summary>From the node's units to pixels, y up.</summary>
        public Matrix3x2 Matrix;

        /// <summary>Pixels per unit while nothing is scaled.</summary>
        public float Density;
        public float Scale;
        public float Alpha;
        public float Perspective;
        public Vector2 VanishingPoint;
        public int Canvas;
        public int Layer;
        public int Order;
        public int Clip;
        public bool TakesPointer;
    }

    public readonly record struct Clip(Mask Mask, Matrix3x2 Matrix, int Outer);

    public readonly struct Item(Component component, State state, int sequence) : IComparable<Item>
    {
        public readonly Component Component = component;
        public readonly State State = state;
        private readonly int _sequence = sequence;

        /// <summary>
        /// The sequence number settles ties because the span's sort is not stable. With all else
        /// equal, a parent is thus drawn before its children and earlier siblings before later
        /// ones.
        /// </summary>
        public int CompareTo(Item other) =>
            State.Canvas != other.State.Canvas ? State.Canvas.CompareTo(other.State.Canvas)
            : State.Layer != other.State.Layer ? State.Layer.CompareTo(other.State.Layer)
            : State.Order != other.State.Order ? State.Order.CompareTo(other.State.Order)
            : _sequence.CompareTo(other._sequence);
    }
}
