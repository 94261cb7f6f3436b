/*
 * Builds two picture strips by running the gallery sections they draw on, then joining the chosen
 * shots side by side. Run shoots into a temporary folder, reports any problems, has Compose write
 * each strip, and deletes the folder at the end. Strips names each shot by its file name without
 * the extension, so renaming a picture in a section means changing it here too.
 */
using System.CommandLine;
using SkiaSharp;

namespace Quillmoor.Dev.Gallery;

/// <summary>./dev pictures: the README's two strips, made from the gallery's photographs of the real game.</summary>
internal static class PicturesCommand
{
    private const int ShotWidth = 300;
    private const int Gap = 8;

    /// <summary>
    /// The text before the first dash must be the section's name, because Run takes it from there:
    /// "memory-hint" runs the memory section.
    /// </summary>
    private static readonly (string File, string[] Shots)[] Strips =
    [
        ("screens.png", ["journey-6-menu", "journey-4-map", "results-ginger-03-eat", "results-ginger-06-win"]),
        ("events.png", ["events-room-complete", "memory-hint", "merge-play", "jigsaw-1-scattered"]),
    ];

    public static Command Create()
    {
        var folder = new Argument<string>("OUT") { Description = "Where to write the strips.", DefaultValueFactory = _ => "docs" };
        var command = new Command("pictures", "Make the README's pictures from the gallery.") { folder };
        command.SetAction(result => Run(result.GetValue(folder)!));
        return command;
    }

    private static int Run(string folder)
    {
        // The process id keeps two runs at the same time out of each other's folder.
        var shots = Path.Combine(Path.GetTempPath(), $"quillmoor-pictures-{Environment.ProcessId}");
        try
        {
            // Distinct keeps a section from being shot twice when several shots come from it, as
            // with the two from journey.
            var sections = Strips.SelectMany(strip => strip.Shots).Select(shot => shot.Split('-')[0]).Distinct();
            // ToList makes the lazy query shoot everything now, before the files are read below.
            var problems = sections.SelectMany(section => GalleryCommand.Run(shots, section, "en", new Vector2(540, 960))).ToList();
            problems.ForEach(Console.Error.WriteLine);
            Directory.CreateDirectory(folder);
            foreach (var (file, names) in Strips)
            {
                Compose(names.Select(name => Path.Combine(shots, name + ".png")).ToList(), Path.Combine(folder, file));
                Console.WriteLine($"Wrote {Path.Combine(folder, file)}.");
            }

            return problems.Count == 0 ? 0 : 1;
        }
        finally
        {
            // Runs on failure too, so no shots are left behind.
            Directory.Delete(shots, recursive: true);
        }
    }

    /// <summary>Sets the shots side by side at one width, with a white gap between them.</summary>
    private static void Compose(List<string> files, string output)
    {
        var images = files.Select(SKImage.FromEncodedData).ToList();
        // The tallest scaled shot sets the height. Multiplying before dividing keeps the integer
        // arithmetic accurate: 960 * 300 / 540 is 533.
        var height = images.Max(image => image.Height * ShotWidth / image.Width);
        // Gaps lie only between shots, so four take 4 * 300 + 3 * 8 = 1224 pixels.
        var info = new SKImageInfo((ShotWidth * images.Count) + (Gap * (images.Count - 1)), height);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.White);
        using var paint = new SKPaint();
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        for (var i = 0; i < images.Count; i++)
        {
            // Each shot starts one width and one gap after the last: 0, 308, 616.
            var left = i * (ShotWidth + Gap);
            surface.Canvas.DrawImage(images[i], SKRect.Create(left, 0, ShotWidth, images[i].Height * ShotWidth / images[i].Width), sampling, paint);
            images[i].Dispose();
        }

        using var data = surface.Snapshot().Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(output, data.ToArray());
    }
}
