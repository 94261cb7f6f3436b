namespace Quillmoor.Engine.Rendering;

/// <summary>Something drawn at its node.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>False for a graphic that may reach outside its node's rectangle, which is then never culled.</summary>
    internal virtual bool StaysInRectangle => true;

    /// <summary>Draws about the origin, in the node's units with y pointing down.</summary>
    internal abstract void Draw(Painter painter);
}
