/*
 * Ties a window's id to a reference to its template, wrapping a bare template first.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>A window's id and template.</summary>
public sealed record WindowData(string ID, AssetReference<Template> Asset)
{
    public WindowData(string id, Template template)
        : this(id, AssetReference.ToTemplate(template))
    {
    }
}
