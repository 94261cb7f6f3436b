namespace Quillmoor.Content.Templates;

/// <summary>Stretches a round mesh over a piece's bones: dented where they are pressed in, and bulging elsewhere.</summary>
/// <param name="mesh">From <see cref="CreateMesh"/>, on the piece's core.</param>
/// <param name="rim">Evenly spaced, anticlockwise from the right.</param>
/// <param name="restDistance">Of a bone from the core while nothing presses on it.</param>
/// <param name="travel">How far a bone can give before the core takes the load.</param>
internal sealed class BubbleSkin(MeshRenderer mesh, Node[] rim, float restDistance, float travel) : Component
{
    private const int Corners = 32;
    private const float BirthScale = 0.55f;
    private const float BirthTime = 0.25f;
    private const float Bulge = 0.5f;

    // Smoothing makes a dent shallower; this gives it its depth back.
    private const float Depth = 1.4f;

    private static readonly Vector2[] Outline =
        [.. Enumerable.Range(0, Corners).Select(i => i * MathF.Tau / Corners)
            .Select(a => new Vector2(MathF.Cos(a), MathF.Sin(a)))];

    private readonly float[] _dents = new float[rim.Length];
    private float _growth = BirthScale;

    /// <summary>A fan of triangles whose last corner is the middle.</summary>
    public static MeshRenderer CreateMesh() => new(
        [.. Outline.Append(Vector2.Zero).Select(point => new Vector2(1 + point.X, 1 - point.Y) / 2)],
        [.. Enumerable.Range(0, Corners).SelectMany(i => new[] { Corners, i, (i + 1) % Corners })
            .Select(corner => (ushort)corner)]);

    protected override void OnEnabled()
    {
        Node.TweenValue(BirthScale, 1, BirthTime, growth => _growth = growth).Eased(Ease.OutBack);
        LateUpdate();
    }

    protected override void LateUpdate()
    {
        var core = Node.Parent!.LocalPosition;
        var meanDent = 0f;
        for (var i = 0; i < rim.Length; i++)
        {
            _dents[i] = Depth * Math.Clamp(restDistance - Vector2.Distance(rim[i].LocalPosition, core), -travel, travel);
            meanDent += _dents[i] / rim.Length;
        }

        var radius = (Node.Size.X / 2) + (meanDent * Bulge);
        for (var i = 0; i < Corners; i++)
        {
            mesh.Vertices[i] = Outline[i] * (radius - DentAt((float)i * rim.Length / Corners)) * _growth;
        }
    }

    // A cubic B-spline over the nearest four bones, which leaves no corner at any of them.
    private float DentAt(float place)
    {
        var (bone, t) = ((int)place, place % 1);
        var u = 1 - t;
        return ((Dent(bone - 1) * u * u * u) + (Dent(bone) * ((3 * t * t * (t - 2)) + 4))
            + (Dent(bone + 1) * ((3 * u * u * (u - 2)) + 4)) + (Dent(bone + 2) * t * t * t)) / 6;
    }

    private float Dent(int bone) => _dents[(bone + rim.Length) % rim.Length];
}
