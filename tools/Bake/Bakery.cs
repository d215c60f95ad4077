/*
 * Bakes the sounds and each atlas page as separate jobs, each with its own folder under assets and
 * its own stamp. IfChanged compares a job's stamp with a hash of its sources and runs the bake
 * only if they differ or something is missing. Scenery folders without a page are deleted before
 * the jobs start. The jobs run in parallel, so their failures reach the caller as an
 * AggregateException.
 */
using System.Security.Cryptography;
using System.Text;

namespace Pitch.Bake;

/// <summary>Bakes every atlas page and the sounds side by side, skipping those whose sources are as they were.</summary>
internal sealed class Bakery(string repository, string output)
{
    private readonly string assets = Path.Combine(output, "assets");
    private readonly string artFolder = Path.Combine(repository, "assets/art");

    public void BakeWhatChanged()
    {
        // These count as sources of every page, so a change to the drawing code or the font bakes
        // all pages again.
        string[] artCode =
        [
            .. Files("tools/Bake/art", "*.cs"), .. Files("tools/Bake/font", "*.cs"), .. Files("src/Engine/assets", "*.cs"),
            Path.Combine(repository, FontArt.FontFile),
        ];
        var pages = Files("assets/art", "*.svg").ToLookup(file => AtlasFormat.PageOf(SpriteName(file)));
        // The shared and rare pages carry font pictures, so they are baked even without an SVG;
        // the lookup then gives an empty list.
        var pageNames = pages.Select(page => page.Key).Union([AtlasFormat.SharedPage, FontFormat.RarePage]).ToList();
        DeleteSceneryExcept(pageNames);

        Parallel.Invoke(
        [
            () => IfChanged("sounds", Files("tools/Bake/sounds", "*.cs"), () => Sounds.BakeAll(Path.Combine(assets, "sounds"))),
            .. pageNames.Select<string, Action>(page =>
                () => IfChanged($"art/{page}", [.. artCode, .. pages[page]], () => BakePage(page, pages[page]))),
        ]);
    }

    private void BakePage(string page, IEnumerable<string> files)
    {
        // AsOrdered keeps the pictures in file order although they are drawn in parallel.
        var pictures = files.AsParallel().AsOrdered().Select(file => SvgArt.Draw(file, SpriteName(file))).ToList();
        if (page == AtlasFormat.SharedPage)
        {
            using var font = new FontArt(repository);
            pictures.AddRange(font.DrawCommon());
        }
        else if (page == FontFormat.RarePage)
        {
            using var font = new FontArt(repository);
            pictures.AddRange(font.DrawRare());
            font.WriteMetrics(Path.Combine(assets, FontFormat.MetricsFile));
        }
        Atlas.Write(assets, page, pictures);
    }

    private void IfChanged(string folder, string[] sources, Action bake)
    {
        string stamp = Path.Combine(output, "stamps", folder.Replace('/', '.'));
        string target = Path.Combine(assets, folder);
        string fingerprint = Fingerprint(sources);
        if (Directory.Exists(target) && File.Exists(stamp) && File.ReadAllText(stamp) == fingerprint)
        {
            return;
        }
        Directory.CreateDirectory(Path.GetDirectoryName(stamp)!);
        // The stamp goes first and comes back only after the bake, so a bake that throws leaves
        // none and is repeated next time.
        File.Delete(stamp);
        if (Directory.Exists(target))
        {
            Directory.Delete(target, recursive: true);
        }
        Directory.CreateDirectory(target);
        bake();
        File.WriteAllText(stamp, fingerprint);
    }

    private void DeleteSceneryExcept(List<string> pageNames)
    {
        // CreateDirectory also returns a folder that exists, so the first run simply finds no sets
        // in it.
        var scenery = Directory.CreateDirectory(Path.Combine(assets, "art", AtlasFormat.SceneryFolder));
        foreach (var set in scenery.GetDirectories().Where(set => !pageNames.Contains(AtlasFormat.SceneryFolder + set.Name)))
        {
            set.Delete(recursive: true);
        }
    }

    private static string Fingerprint(string[] files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (string file in files)
        {
            // The path is hashed with the content, so renaming a file counts as a change.
            hash.AppendData(Encoding.UTF8.GetBytes(file));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    /// <summary>
    /// For example, ui/ball_on.svg under the art folder becomes ui/ball_on, with forward slashes on
    /// every system.
    /// </summary>
    private string SpriteName(string file) =>
        Path.ChangeExtension(Path.GetRelativePath(artFolder, file), null).Replace('\\', '/');

    /// <summary>
    /// Sorted because the file system promises no order, and the fingerprint depends on it.
    /// </summary>
    private string[] Files(string folder, string pattern) =>
        [.. Directory.GetFiles(Path.Combine(repository, folder), pattern, SearchOption.AllDirectories).Order()];
}
