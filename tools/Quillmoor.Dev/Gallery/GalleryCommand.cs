/*
 * Finds the gallery's sections by reflection, runs those that match a name, and gathers the
 * problems they report. Create turns the command line into a call to Run, prints the result and
 * sets the exit code. Run can also be called directly, as the pictures command does.
 */
using System.CommandLine;
using Quillmoor.Desktop;

namespace Quillmoor.Dev.Gallery;

/// <summary>./dev gallery: a picture of every screen, and a list of what is wrong with them.</summary>
internal static class GalleryCommand
{
    /// <summary>
    /// A new section needs only to implement the interface and have a public parameterless
    /// constructor. IsClass keeps the interface itself out, and sorting by name fixes the order of
    /// shooting.
    /// </summary>
    public static IEnumerable<IGallerySection> Sections => typeof(IGallerySection).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallerySection)))
        .Select(type => (IGallerySection)Activator.CreateInstance(type)!)
        .OrderBy(section => section.Name);

    public static Command Create()
    {
        var folder = new Argument<string>("OUT") { Description = "The folder to write the pictures to." };
        var only = new Option<string>("--only") { Description = "Only the sections whose name holds this text.", DefaultValueFactory = _ => "" };
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong(Languages.Codes);
        var size = new Option<string>("--size") { DefaultValueFactory = _ => "540x960" };
        var command = new Command("gallery", "Photograph every screen.") { folder, only, language, size };
        command.SetAction(result =>
        {
            var problems = Run(result.GetValue(folder)!, result.GetValue(only)!, result.GetValue(language)!, WindowSize.Parse(result.GetValue(size)!));
            problems.ForEach(Console.Error.WriteLine);
            Console.WriteLine($"Pictures are in {result.GetValue(folder)}; {problems.Count} problems.");
            // Any problem makes the command exit with 1, so a script can stop on it.
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    public static List<string> Run(string folder, string only, string language, Vector2 size)
    {
        Directory.CreateDirectory(folder);
        var sections = Sections.Where(section => section.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        // A name that matches nothing counts as a problem. Matching is by part and ignores case:
        // "ME" runs both memory and merge.
        return sections.Count == 0
            ? [$"No section is named like '{only}'."]
            : [.. sections.SelectMany(section => new Studio(folder, section.Name, language, size).Run(section))];
    }
}
