/*
 * Builds the gallery command, which runs each chosen section at each window size and reports what
 * is wrong with the pictures. Take handles one such pair: it gives the section an Album whose
 * callback saves a picture and notes its flaws. The action merges the results once all pairs are
 * done, and returns 1 if there was any problem, otherwise 0.
 */
using System.CommandLine;
using NimbleBridge.Desktop;

namespace NimbleBridge.Tool;

/// <summary>
/// <c>./tool gallery</c>: a picture of every screen and popup. It fails on clipped, small or faint text and on missing art.
/// </summary>
internal sealed class GalleryCommand : IToolCommand
{
    public Command Create()
    {
        // These instances supply the names and the types; the ones that run are created in Take.
        var sections = Discovery.All<IGallerySection>().ToList();
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go" };
        var names = new Argument<string[]>("sections") { Description = "The sections to take; all by default" };
        names.AcceptOnlyFromAmong([.. sections.Select(section => section.Name)]);
        var sizes = new Option<WindowSize[]>("--size")
        {
            Description = "A window size, WxH; may be repeated",
            DefaultValueFactory = _ => [new(1280, 800), new(540, 960)],
            CustomParser = result => [.. result.Tokens.Select(token => WindowSize.Read(token.Value, result))],
        };
        var command = new Command("gallery", "Takes a picture of every screen and popup") { folder, names, sizes };
        command.SetAction(parsed =>
        {
            var chosen = parsed.GetValue(names) ?? [];
            // No names means all sections. Two sections at two sizes make four tours.
            var tours = sections.Where(section => chosen.Length == 0 || chosen.Contains(section.Name))
                .SelectMany(section => parsed.GetRequiredValue(sizes), (section, size) => (section, size));
            // Half the processors, but at least two: 8 give 4 and 2 still give 2. ToList waits for
            // all tours, whose results may come back in a different order.
            var albums = tours.AsParallel().WithDegreeOfParallelism(Math.Max(2, Environment.ProcessorCount / 2))
                .Select(tour => Take(tour.section, tour.size, parsed.GetRequiredValue(folder))).ToList();
            var problems = albums.SelectMany(album => album.Problems).ToList();
            // Listed for information only, once for each distinct text, without affecting the exit
            // code.
            foreach (var small in albums.SelectMany(album => album.Small).Distinct().Order())
            {
                Console.WriteLine($"Small on purpose: {small}");
            }

            problems.ForEach(Console.WriteLine);
            Console.WriteLine($"{albums.Sum(album => album.Pictures)} pictures, {problems.Count} problems");
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static (int Pictures, List<string> Problems, HashSet<string> Small) Take(
        IGallerySection section, WindowSize size, string folder)
    {
        // Local to one tour, so the callback can change them without a lock while others run.
        var (pictures, problems, small) = (0, new List<string>(), new HashSet<string>());
        var album = new Album(size.Width, size.Height, (driver, name) =>
        {
            // A name used twice within a section would overwrite its first picture.
            var file = $"{section.Name}-{name}-{size}.png";
            driver.Shot(Path.Combine(folder, file));
            problems.AddRange(driver.Sight.Flaws().Select(flaw => $"{file}: {flaw}"));
            small.UnionWith(driver.Sight.SmallOnPurpose);
            pictures++;
        });
        try
        {
            // An instance of its own, because the sizes are taken side by side.
            ((IGallerySection)Activator.CreateInstance(section.GetType())!).Run(album);
        }
        catch (Exception exception)
        {
            // A failing section counts as a problem, so the other tours carry on and the pictures
            // already taken still count.
            problems.Add($"{section.Name} at {size}: {exception}");
        }

        return (pictures, problems, small);
    }
}
