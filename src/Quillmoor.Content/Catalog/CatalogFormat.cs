using System.Text.Json.Serialization;

namespace Quillmoor.Content.Catalog;

/// <summary>How the designers' catalog files are read: strictly, so that a misspelt or missing field fails the load.</summary>
[JsonSerializable(typeof(LevelRow[]))]
[JsonSerializable(typeof(MemoryPackRow[]))]
[JsonSerializable(typeof(MergeLevelRow[]))]
[JsonSerializable(typeof(DecorationRow[]))]
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
internal sealed partial class CatalogFormat : JsonSerializerContext;
