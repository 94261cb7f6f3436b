/*
 * Draws the SVG files under the art folder as grids, one picture to each top-level folder, by
 * filling a fresh runtime's scene and having the studio photograph it.
 */
namespace Quillmoor.Dev.Gallery;

/// <summary>Contact sheets of every drawing, a sheet to a folder, as the game's own rasteriser draws them.</summary>
internal sealed class ArtSection : IGallerySection
{
    private const int Columns = 10;
    private const float Cell = 190;

    public static IEnumerable<string> Drawings => Directory
        .EnumerateFiles(AssetFiles.PathOf("art"), "*.svg", SearchOption.AllDirectories)
        .Select(path => Path.ChangeExtension(Path.GetRelativePath(AssetFiles.PathOf("art"), path), null).Replace('\\', '/'))
        .Order();

    public string Name => "art";

    public void Shoot(Studio studio)
    {
        foreach (var folder in Drawings.GroupBy(name => name.Split('/')[0]))
        {
            // Rows are rounded up so that a part-filled last row still has room: 23 drawings in 10
            // columns take 3 rows, a sheet of 1900 by 570.
            var size = new Vector2(Columns, MathF.Ceiling((float)folder.Count() / Columns)) * Cell;
            using var runtime = new Runtime(new Host { ScreenSize = size, UsesWorkers = false });
            // The paper sits at sorting order -1 to stay behind the drawings.
            SceneManager.Scene.Add(Kit.Grid(Columns, new Vector2(Cell), 0, folder.Select(name => Kit.Picture(name, Cell - 10)))
                .Holding(new Node("Paper") { SortingOrder = -1 }.Filling(-size.X, 0, -size.X).With(new Solid { Color = Color.Hex(0xa9cbe0) }))
                .With(new Camera { Size = size.Y / 2 }));
            studio.Shoot(folder.Key);
        }
    }
}
