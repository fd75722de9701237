namespace Glimmerfold.Screens;

/// <summary>One person's line of the experience screen. It starts as the person stood before the gain and catches up.</summary>
public sealed class ExpRow(CharaInfo person, int gain)
{
    private const int FillFrames = 30;

    public CharaInfo Person => person;

    /// <summary>What the row calls its one person.</summary>
    public string Role => person.RoleWord;

    /// <summary>The gain that is shown.</summary>
    public int Gain
    {
        get;
        set
        {
            field = value;
            GainText = TextOf(value);
        }
    } = gain;

    public string GainText { get; private set; } = TextOf(gain);

    public int Level { get; private set; } = person.level;

    public int Experience { get; private set; } = person.experience;

    public float Fill => (float)Experience / person.GetMaxExp(Level);

    public bool ShowsLevelUp { get; set; }

    public bool HasLevelsToGo => Level < person.level;

    /// <summary>A gain in picture digits, where "k" picks the plus sign.</summary>
    public static string TextOf(int gain) => "k" + MyFormBase.YEN("", gain);

    /// <summary>Fills the gauge for a frame. True when it is full or has reached the person's real experience.</summary>
    public bool FillGauge()
    {
        var goal = HasLevelsToGo ? person.GetMaxExp(Level) : person.experience;
        Experience = Math.Min(Experience + Math.Max(Gain / FillFrames, 1), goal);
        return Experience == goal;
    }

    public void LevelUp() => (Level, Experience, ShowsLevelUp) = (Level + 1, 0, true);

    public void CatchUp() => (Level, Experience, ShowsLevelUp) = (person.level, person.experience, false);
}
