using System.Globalization;

namespace Glimmerfold.Playtest;

/// <summary>
/// Plays a careful career in stretches, each in a load context of its own. A stretch continues the slot, checks that
/// the loaded game packs into what the stretch before saved, plays on to its point and saves.
/// </summary>
public static class Reloads
{
    private const string Separator = "\n--\n";

    /// <summary>Answers a line for each point whose loaded game differs from the saved one; none when all agree.</summary>
    /// <param name="stretch">Ticks of the calendar between two points.</param>
    public static List<string> Check(string home, int points, long stretch, Action<string>? progress = null)
    {
        var mismatches = new List<string>();
        string saved = "";
        for (int point = 0; point <= points; point++)
        {
            string result = Isolation.Run(() => PlayStretch(home, point, point < points ? stretch : 0, saved));
            (string mismatch, saved) = (result[..result.IndexOf(Separator, StringComparison.Ordinal)], result[(result.IndexOf(Separator, StringComparison.Ordinal) + Separator.Length)..]);
            if (mismatch.Length > 0)
            {
                mismatches.Add($"point {point}: {mismatch}");
            }

            progress?.Invoke($"point {point}: tick {saved[..saved.IndexOf(' ', StringComparison.Ordinal)]}{(mismatch.Length > 0 ? ", differs" : "")}");
        }

        return mismatches;
    }

    /// <summary>The game as a load of its save would leave it, written down for <see cref="DifferencesFrom"/>.</summary>
    public static string SnapshotAsALoadLeavesIt()
    {
        AsALoadLeavesIt();
        return Snapshot();
    }

    /// <summary>How the running game differs from a snapshot; empty when it packs into the same save.</summary>
    public static string DifferencesFrom(string saved) => Differences(saved, Snapshot());

    private static string PlayStretch(string home, int point, long stretch, string saved)
    {
        using var game = new GameDriver(new GameOptions(Seed: point + 1, DataPath: home)).Boot();
        string mismatch = "";
        if (point > 0)
        {
            if (!AppData.GetInstance().frmTitle_.ContinueGame(0))
            {
                throw new PlaytestException($"The slot saved at point {point - 1} did not load.");
            }

            mismatch = Differences(saved, Snapshot());
        }

        var career = new Career(game, "careful");
        career.PlayUntil(() => Standing.IsInGame);
        if (stretch > 0)
        {
            long until = Standing.Tick + stretch;
            career.PlayUntil(() => Standing.Tick >= until && LotHand.IsFree);
            Standing.Town.SaveGame();
            AsALoadLeavesIt();
        }

        return mismatch + Separator + Snapshot();
    }

    /// <summary>
    /// What a load may change: a studio's shooting panel is made again from its film, the notices that stand in the
    /// stack start their move to it again, and the entity world gains the map that every start of a game makes.
    /// </summary>
    private static void AsALoadLeavesIt()
    {
        Standing.Town.townSystem.UpdateShootingInfo();
        InfoBarController bars = Standing.Town.InfoBarController;
        Bytes.Read(Bytes.Write(bars.SaveOrLoad), bars.SaveOrLoad);
        AppData.world_.CreateMap(3, 8, 624, 312, 312, 312, 16, 16);
    }

    /// <summary>The calendar's tick, then a line for every value and block of the game save.</summary>
    private static string Snapshot()
    {
        MySecureProperty save = AppData.GetInstance().save_;
        IEnumerable<string> lines =
        [
            .. Values<AppData.SAVEI>(key => save.GetValue(key).ToString(CultureInfo.InvariantCulture)),
            .. Values<AppData.SAVEL>(key => save.GetValue(key).ToString(CultureInfo.InvariantCulture)),
            .. Values<AppData.SAVES>(key => save.GetValue(key)),
            .. Values<AppData.SAVEB>(key => Convert.ToHexString(AppData.GetInstance().PackSave((int)key))),
        ];
        return $"{Standing.Tick} \n{string.Join('\n', lines)}";
    }

    private static IEnumerable<string> Values<T>(Func<T, string> read)
        where T : struct, Enum =>
        Enum.GetValues<T>().Where(key => key.ToString() is not ("END" or "MAX")).Select(key => $"{typeof(T).Name}.{key} {read(key)}");

    private static string Differences(string saved, string loaded)
    {
        string[] before = saved.Split('\n');
        string[] after = loaded.Split('\n');
        if (before.Length != after.Length)
        {
            return $"{before.Length} lines saved, {after.Length} loaded";
        }

        return string.Join("; ", before.Zip(after).Skip(1).Where(pair => pair.First != pair.Second).Select(pair => Describe(pair.First, pair.Second)));
    }

    private static string Describe(string saved, string loaded)
    {
        string name = saved[..saved.IndexOf(' ', StringComparison.Ordinal)];
        if (!name.StartsWith("SAVEB", StringComparison.Ordinal))
        {
            return $"{saved} became {loaded[(name.Length + 1)..]}";
        }

        byte[] before = Convert.FromHexString(saved[(name.Length + 1)..]);
        byte[] after = Convert.FromHexString(loaded[(name.Length + 1)..]);
        int[] offsets = [.. Enumerable.Range(0, Math.Min(before.Length, after.Length)).Where(at => before[at] != after[at])];
        return $"{name} of {before.Length} bytes became {after.Length}, {offsets.Length} differ from {string.Join(',', offsets.Take(8))}";
    }
}
