namespace Glimmerfold.Playtest;

/// <summary>A game played some way in one language and saved, for screens staged after it continues in the other.</summary>
public static class ContinuedGame
{
    /// <summary>Enough of a year for films in every stage, their notices, records, rankings and festival entries.</summary>
    private const int Frames = 40_000;

    /// <summary>How long the player may go on, after the year, to bring the game back to a quiet lot.</summary>
    private const int FramesToSettle = 20_000;

    /// <summary>How many frames the lot must stay quiet without the player, so that no talk or scene was about to open.</summary>
    private const int QuietFrames = 60;

    /// <summary>Plays a careful game in the language, saves it in the folder's first slot, and tells what it made.</summary>
    public static string Make(string language, string folder)
    {
        using var game = new GameDriver(new GameOptions(language, DataPath: folder));
        var career = new Career(game, "careful");
        career.PlayYears(1, mostFrames: Frames);
        // The screens staged after it begin on the lot: a game saved in the middle of a scene would open in that scene.
        var end = game.Host.Frames + FramesToSettle;
        while (!StaysQuiet(game))
        {
            if (game.Host.Frames >= end || game.Host.HasQuit)
            {
                throw new PlaytestException($"The game made to be continued did not come back to a quiet lot; on top is {GameDriver.Top?.GetType().Name}.");
            }

            career.PlayUntil(() => LotHand.IsFree || game.Host.Frames >= end || game.Host.HasQuit);
        }

        var town = AppData.GetInstance().frmSelect_;
        if (!town.SaveGame())
        {
            throw new PlaytestException("The game made to be continued did not save.");
        }

        game.Step(5);
        return $"{town.movieDataManager.GetListMovieDataMine().Count} films";
    }

    /// <summary>True when the lot is on top and takes clicks, and goes on doing so for a while on its own.</summary>
    private static bool StaysQuiet(GameDriver game)
    {
        for (var frame = 0; frame < QuietFrames; frame++)
        {
            if (!LotHand.IsFree)
            {
                return false;
            }

            game.Step();
        }

        return LotHand.IsFree;
    }

    /// <summary>The names that the game gave its people, films and studio as it made them, the longest first.</summary>
    public static IReadOnlyList<string> MadeNames(SelectForm town)
    {
        IEnumerable<string> names =
        [
            .. town.charaInfos.Select(person => person.name),
            .. town.movieDataManager.GetListMovieDataMine().Select(film => film.TitleName),
            .. town.formRanking.Rivals.Select(film => film.TitleName),
            AppData.GetInstance().save_.GetValue(AppData.SAVES.COMPANY_NAME),
        ];
        return [.. names.Where(name => !string.IsNullOrWhiteSpace(name)).Select(name => name.Replace(Language.Verbatim, "", StringComparison.Ordinal)).Distinct(StringComparer.Ordinal).OrderByDescending(name => name.Length)];
    }
}

/// <summary>A copy of a folder of saves, deleted when done with.</summary>
public sealed class SlotCopy : IDisposable
{
    private readonly DirectoryInfo folder_ = Directory.CreateTempSubdirectory("glimmerfold-continued-");

    public SlotCopy(string from)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var to = System.IO.Path.Combine(folder_.FullName, System.IO.Path.GetRelativePath(from, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
    }

    public string Path => folder_.FullName;

    public void Dispose() => folder_.Delete(recursive: true);
}
