/*
 * Turns the arguments into a folder, a name filter and a picture size, then photographs the
 * matching shots family by family. One studio serves the whole run, while each family has its own
 * contact sheet, filled by TryPhotograph and saved when the family is done. A shot that throws is
 * reported and the run goes on, but the verb then fails.
 */
namespace Pitch.Playtest;

/// <summary>Photographs the driver's shots with the real renderer, and makes a contact sheet of each family of names.</summary>
internal static class GalleryVerb
{
    public static bool Run(string[] arguments)
    {
        var (folder, filter, size) = arguments switch
        {
            [var dir, "--size", var pixels] => (dir, "", ParseSize(pixels)),
            [var dir, var names, "--size", var pixels] => (dir, names, ParseSize(pixels)),
            [var dir, var names] => (dir, names, Studio.UsualSize),
            [var dir] => (dir, "", Studio.UsualSize),
            _ => throw new UsageException(),
        };
        Directory.CreateDirectory(folder);
        var shots = Gallery.Shots.Where(shot => shot.Name.Contains(filter, StringComparison.Ordinal)).ToList();

        using var studio = new Studio();
        int taken = 0;
        // A family is the part of the name before the first dash: "shop-open" and "shop-empty"
        // would share sheet-shop.png.
        foreach (var family in shots.GroupBy(shot => shot.Name.Split('-')[0]))
        {
            using var sheet = new ContactSheet(studio);
            taken += family.Count(shot => TryPhotograph(shot, Path.Combine(folder, $"{shot.Name}.png"), size, studio, sheet));
            sheet.Save(Path.Combine(folder, $"sheet-{family.Key}.png"));
        }
        Console.WriteLine($"{taken} of {shots.Count} shots written to {folder}");
        // A filter that matches no shot is a failure too, not an empty success.
        return taken > 0 && taken == shots.Count;
    }

    private static bool TryPhotograph(Shot shot, string path, Xna.Point size, Studio studio, ContactSheet sheet)
    {
        try
        {
            // The old picture goes first, so that a failed shot can't leave one behind that looks
            // new.
            File.Delete(path);
            using var play = shot.Reach();
            using var photo = studio.Photograph(size);
            Studio.Save(photo, path);
            Console.WriteLine($"{shot.Name,-36} {FrameCost.OfRunningGame()}");
            // The sheet takes a second photograph at its own size, so this must come while the
            // play is still alive.
            sheet.Add(shot.Name);
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"{shot.Name} FAILED: {failure}");
            return false;
        }
    }

    private static Xna.Point ParseSize(string text) =>
        text.Split('x') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            ? new Xna.Point(width, height)
            : throw new UsageException();
}
