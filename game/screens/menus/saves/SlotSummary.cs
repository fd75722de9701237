namespace Glimmerfold.Screens;

/// <summary>What the system save remembers of a slot, ready to be shown.</summary>
/// <param name="Year">Counted from 0, like the period; -1 marks an empty slot.</param>
public sealed record SlotSummary(string CompanyName, int Year, string Season, int Period, string Money)
{
    public static SlotSummary Empty { get; } = new("データがありません", -1, "", -1, "");

    public bool IsEmpty => Year == Empty.Year;

    public static SlotSummary Read(int slot)
    {
        var root = AppData.GetInstance();
        var year = root.GetSaveValue(AppData.SAVE_YEAR[slot]);
        return year == Empty.Year ? Empty : new SlotSummary(
            root.GetSaveValue(AppData.SAVE_NAME[slot]),
            year,
            CElapsedTime.SeasonNames[root.GetSaveValue(AppData.SAVE_SEASON[slot])],
            root.GetSaveValue(AppData.SAVE_MONTH[slot]),
            MyFormBase.YEN(root.GetSaveValue(AppData.SAVE_MONEY[slot])));
    }
}
