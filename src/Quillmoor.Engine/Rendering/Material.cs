/*
 * Holds named values and turns them into a Skia shader on demand. The setters only record values
 * and mark the shader stale when one really changes; ToSkia refreshes the texture rasters,
 * rebuilds if stale and otherwise returns the cached shader. The material owns that shader and
 * disposes of it at the next rebuild, so callers should neither keep nor dispose of it.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>A shader with values for its named parameters. A value that the shader does not declare is ignored.</summary>
public sealed class Material(Shader shader)
{
    private const string MainTexture = "_MainTex";

    private readonly Dictionary<string, float> _floats = [];
    private readonly Dictionary<string, Color> _colors = [];
    /// <summary>
    /// Bound is the raster used in the last build, null until ToSkia has fetched one.
    /// </summary>
    private readonly Dictionary<string, (Sprite Sprite, SKImage? Bound)> _textures = [];
    private SKShader? _built;
    private bool _isStale = true;

    /// <summary>
    /// The copy shares the shader and sprites but has its own values, and builds its own Skia
    /// shader on first use.
    /// </summary>
    public Material Copy()
    {
        var copy = new Material(shader);
        foreach (var (name, value) in _floats)
        {
            copy.SetFloat(name, value);
        }

        foreach (var (name, color) in _colors)
        {
            copy.SetColor(name, color);
        }

        foreach (var (name, texture) in _textures)
        {
            copy.SetTexture(name, texture.Sprite);
        }

        return copy;
    }

    public void SetFloat(string name, float value) => Set(_floats, name, value);

    public void SetColor(string name, Color color) => Set(_colors, name, color);

    public void SetTexture(string name, Sprite sprite)
    {
        if (_textures.GetValueOrDefault(name).Sprite != sprite)
        {
            (_textures[name], _isStale) = ((sprite, null), true);
        }
    }

    internal SKShader ToSkia(Sprite? mainTexture, float pixelsWide)
    {
        if (mainTexture is not null)
        {
            SetTexture(MainTexture, mainTexture);
        }

        foreach (var (name, (sprite, bound)) in _textures)
        {
            // A changed width can yield another raster, which calls for a rebuild. Overwriting an
            // existing key is allowed during enumeration in modern .NET; adding one here would
            // throw.
            if (sprite.Raster(pixelsWide) is var image && image != bound)
            {
                (_textures[name], _isStale) = ((sprite, image), true);
            }
        }

        if (_isStale)
        {
            _built?.Dispose();
            (_built, _isStale) = (Build(), false);
        }

        return _built!;
    }

    private void Set<T>(Dictionary<string, T> values, string name, T value)
        where T : IEquatable<T>
    {
        // The compound assignment keeps an earlier change pending when this value is unchanged.
        _isStale |= !values.TryGetValue(name, out var before) || !before.Equals(value);
        values[name] = value;
    }

    private SKShader Build()
    {
        using var uniforms = new SKRuntimeEffectUniforms(shader.Effect);
        using var children = new SKRuntimeEffectChildren(shader.Effect);
        uniforms.Reset();
        foreach (var (name, value) in _floats.Where(pair => uniforms.Contains(pair.Key)))
        {
            uniforms[name] = value;
        }

        foreach (var (name, color) in _colors.Where(pair => uniforms.Contains(pair.Key)))
        {
            uniforms[name] = new[] { color.R, color.G, color.B, color.A };
        }

        var textures = new List<SKShader>();
        foreach (var (name, (_, image)) in _textures)
        {
            if (image is not null && children.Contains(name))
            {
                // Scales image pixels to the 0 to 1 range the shader samples in: in an image 64
                // wide, pixel 32 lies at 0.5.
                var toUnitSquare = SKMatrix.CreateScale(1f / image.Width, 1f / image.Height);
                textures.Add(image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), toUnitSquare));
                children[name] = textures[^1];
            }
        }

        var built = shader.Effect.ToShader(uniforms, children);
        // The built shader holds its own native references to its children, so these wrappers can
        // go, but only after ToShader has run.
        textures.ForEach(texture => texture.Dispose());
        return built;
    }
}
