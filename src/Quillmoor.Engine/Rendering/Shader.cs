using SkiaSharp;

namespace Quillmoor.Engine.Rendering;

/// <summary>
/// An SkSL program in <c>assets/shaders</c>. Its coordinates run from 0 to 1 across the graphic, y down, and so do those
/// of its textures; an image's own sprite is the texture <c>_MainTex</c>. Colours come in plain and go out premultiplied.
/// </summary>
public sealed class Shader(string name)
{
    private SKRuntimeEffect? _effect;

    internal SKRuntimeEffect Effect => _effect ??=
        SKRuntimeEffect.CreateShader(File.ReadAllText(AssetFiles.PathOf($"shaders/{name}.sksl")), out var errors)
        ?? throw new InvalidDataException($"shaders/{name}.sksl: {errors}");
}
