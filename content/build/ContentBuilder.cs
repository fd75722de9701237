using System.Diagnostics;
using System.Globalization;
using System.Threading.Tasks;
using Glimmerfold.Content.Tables;

namespace Glimmerfold.Content;

/// <summary>Turns the sources into the package that the game loads. The same sources always give the same bytes.</summary>
public static class ContentBuilder
{
    /// <param name="done">Told of each stage as it ends, with its time.</param>
    public static Package Build(Sources sources, Action<string>? done = null)
    {
        var package = new Package();
        var clock = Stopwatch.StartNew();
        void Stage(string what, Action work)
        {
            clock.Restart();
            work();
            done?.Invoke(string.Create(CultureInfo.InvariantCulture, $"{what} in {clock.Elapsed.TotalSeconds:0.0} s"));
        }

        // The music takes longest, on a few threads of its own: the art is painted and the tables compiled meanwhile,
        // each into a package of its own, since a package is not for several threads.
        var music = Task.Run(() => Soundtrack.Render(sources));
        var tables = Task.Run(() =>
        {
            var part = new Package();
            AddTablesAndTexts(part, sources);
            return part;
        });
        Stage("painted the art", () => AddArt(package, Gallery.PaintAll()));
        Stage("rendered the music", () => AddSounds(package, music.Result));
        Stage("compiled the tables and texts", () =>
        {
            package.AddAll(tables.Result);
            ServiceFiles.AddTo(package);
            package.Add("icon.png", PngWriter.Encode(Logo.Icon()));
            foreach (Picture icon in Logo.Icons())
            {
                package.Add($"icon-{icon.Width}.png", PngWriter.Encode(icon));
            }
        });
        return package;
    }

    /// <summary>The ids that are still packed as a clear pixel, an empty frame or a silence.</summary>
    public static IEnumerable<string> MissingIds(Sources sources) => Gallery.PaintAll().Missing
        .Concat(Ids.All(typeof(RES_SND)).Except(Soundtrack.Render(sources).Keys.Cast<Enum>()))
        .Select(id => $"{Ids.FullName(id)} ({Ids.Index(id)})");

    private static void AddArt(Package package, Gallery gallery)
    {
        foreach (ArtSet set in ArtSet.All)
        {
            package.Add(set.FileName, set.Pack(gallery));
        }

        // The boot opens this set but draws nothing from it.
        package.Add("load.dat", new Archive());
    }

    private static void AddSounds(Package package, IReadOnlyDictionary<RES_SND, byte[]> sounds)
    {
        Enum[] ids = Ids.All(typeof(RES_SND));

        // Stereo, because the encoder writes mono files that do not decode.
        float[] rest = new float[OggWriter.SampleRate / 10];
        var silence = new Lazy<byte[]>(() => OggWriter.Encode([rest, rest]));
        foreach (RES_SND id in ids)
        {
            package.Add($"sound/{Ids.FileName(id, "ogg")}", sounds.GetValueOrDefault(id) ?? silence.Value);
        }

        package.Add("sound/snd.txt", Ids.IndexList(ids, id => Ids.FileName(id, "ogg")));
    }

    private static void AddTablesAndTexts(Package package, Sources sources)
    {
        GameTable[] tables = TableCompiler.Compile(sources);
        var translations = Translations.Read(sources);
        var archive = new Archive();
        foreach (GameTable table in tables)
        {
            table.AddTo(archive);
        }

        translations.AddTo(archive);
        package.Add("xls.dat", archive);
        LanguageFiles.AddTo(package, tables, translations);
    }
}
