using System.Diagnostics;
using System.Security.Cryptography;

namespace Glimmerfold.Playtest;

/// <summary>Lets a player loose on a game, from wherever it stands, and keeps the books. An error or a stall throws.</summary>
public sealed class Career
{
    /// <summary>The players that the command line can name.</summary>
    public static readonly IReadOnlyDictionary<string, Func<GameDriver, IPlayer>> Players = new Dictionary<string, Func<GameDriver, IPlayer>>
    {
        ["careful"] = game => new CarefulPlayer(game),
        ["careless"] = game => new CarelessPlayer(game),
        ["monkey"] = game => new MonkeyPlayer(game),
    };

    private readonly Stopwatch watch_ = Stopwatch.StartNew();
    private readonly List<YearRow> rows_ = [];
    private readonly List<int> rankYears_ = [];
    private bool hasLooked_;
    private readonly GameDriver game_;
    private readonly string playerName_;
    private readonly IPlayer player_;
    private readonly StallWatch stallWatch_;

    public Career(GameDriver game, string playerName)
    {
        (game_, playerName_) = (game.Boot(), playerName);
        player_ = Players[playerName](game);
        stallWatch_ = new StallWatch(game, isClockOwed: player_ is Player);
    }

    public event Action<YearRow>? YearEnded;

    public IReadOnlyList<YearRow> Rows => rows_;

    /// <summary>Plays until so many years are over, and one more if they lead up to the ending.</summary>
    public void PlayYears(int years, int mostFrames = int.MaxValue) =>
        PlayUntil(() => rows_.Count >= (years == Define.ENDING_YEAR ? years + 1 : years) || game_.Host.Frames >= mostFrames || game_.Host.HasQuit);

    /// <summary>Asks between the player's moves, so the game may be on any screen when it returns.</summary>
    public void PlayUntil(Func<bool> isOver)
    {
        while (!isOver())
        {
            player_.Move();
            stallWatch_.Check();
            if (Standing.IsInGame)
            {
                KeepBooks();
            }
        }
    }

    public CareerReport Report(int errors = 0)
    {
        var (seed, seconds) = (game_.Options.Seed, Math.Round(watch_.Elapsed.TotalSeconds, 1));
        var hasEnded = game_.ScreensSeen.Contains(nameof(SubFormEndingSub));
        var report = new CareerReport(seed, playerName_, rows_.Count, hasEnded, errors, game_.Host.Frames, seconds, 0, 0, rankYears_, 0, 0, 0, 0, 0, game_.ScreensSeen, "");
        return !Standing.IsInGame ? report : report with
        {
            Films = Standing.Films.Count,
            Rank = Standing.Rank,
            BestPlace = Standing.BestPlace,
            Awards = Standing.Awards,
            TopPrizes = Standing.TopPrizes,
            Money = Standing.Money,
            Score = Standing.Score,
            SaveHash = HashOfGame(),
        };
    }

    private static string HashOfGame()
    {
        using var stream = new ByteArrayOutputStream();
        Standing.Town.SaveOrLoadGame(stream);
        return Convert.ToHexStringLower(SHA256.HashData(stream.ToByteArray()), 0, 8);
    }

    private void KeepBooks()
    {
        // The ranks that a continued game already holds were reached in years that its save does not keep: they read 0, not the year it went on from.
        var isBefore = !hasLooked_ && Standing.Year > 1;
        hasLooked_ = true;
        while (rankYears_.Count < Standing.Rank)
        {
            rankYears_.Add(isBefore ? 0 : Standing.Year);
        }

        if (Standing.Year > rows_.Count + 1)
        {
            rows_.Add(YearRow.Read(rows_.Count + 1));
            YearEnded?.Invoke(rows_[^1]);
        }
    }
}
