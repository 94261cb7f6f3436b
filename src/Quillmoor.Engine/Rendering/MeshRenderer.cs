using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>Triangles whose corners move, painted by a material.</summary>
/// <param name="uvs">Each corner's place in the material, from 0 to 1 with y down.</param>
/// <param name="triangles">Three corner numbers to a triangle.</param>
public sealed class MeshRenderer(Vector2[] uvs, ushort[] triangles) : Graphic
{
    private readonly SKPoint[] _uvs = Array.ConvertAll(uvs, uv => new SKPoint(uv.X, uv.Y));
    private readonly SKPoint[] _points = new SKPoint[uvs.Length];

    /// <summary>The corners, in the node's units. The node's own width sets the resolution of the material's textures.</summary>
    public Vector2[] Vertices { get; } = new Vector2[uvs.Length];

    public Material? Material { get; set; }

    internal override bool StaysInRectangle => false;

    internal override void Draw(Painter painter)
    {
        if (Material is null)
        {
            return;
        }

        for (var i = 0; i < _points.Length; i++)
        {
            _points[i] = new SKPoint(Vertices[i].X, -Vertices[i].Y);
        }

        painter.DrawTriangles(_points, _uvs, triangles, Material.ToSkia(mainTexture: null, Node.Size.X * painter.Density));
    }
}
