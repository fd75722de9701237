using System.Text.Json;

namespace Glimmerfold.Playtest;

/// <summary>How a career went.</summary>
/// <param name="Years">The whole years that were played.</param>
/// <param name="Ended">The ending was shown.</param>
/// <param name="RankYears">The year in which each rank from 1 up was reached; 0 for one that a continued game already held.</param>
/// <param name="SaveHash">Of the game's state at the end; a seed always gives the same.</param>
/// <param name="Quits">How often the player quit the game and started it again.</param>
public sealed record CareerReport(
    long Seed, string Player, int Years, bool Ended, int Errors, int Frames, double Seconds, int Films, int Rank, IReadOnlyList<int> RankYears,
    int BestPlace, int Awards, int TopPrizes, long Money, long Score, IReadOnlyCollection<string> ScreensSeen, string SaveHash, int Quits = 0)
{
    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
