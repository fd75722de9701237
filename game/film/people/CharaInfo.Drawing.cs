using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Film;

// The marks, gauges and glows around the figure.
public sealed partial class CharaInfo
{
    private const int HeadHeight = 16;
    private const int BadgeHeight = 40;

    /// <summary>How far below its place the badge may go to come out from under the notices: down to the foot of a full stack.</summary>
    private const int BadgeDrop = 3 * BadgeHeight;
    private const int ProgressCellSize = 24;
    private const int ProgressCellsPerStep = 3;
    private const int GaugeWidth = 30;
    private const int GaugeHeight = 6;

    public override void Draw(Graphics g, int loopCounter, int ofsX, int ofsY)
    {
        int x = ofsX + (int)charaX;
        int y = ofsY + view.GetGameHeight() + charaY;
        if (levelUpIcon_ is not null)
        {
            // The badge keeps clear of the notices and plates already standing over the lot, which do not move for it.
            (int X, int Y) shift = Running.Town.MarkShift(x - (LevelUpIcon.Width / 2), y - BadgeHeight, LevelUpIcon.Width, LevelUpIcon.Sweep, drop: BadgeDrop) ?? (0, 0);
            levelUpIcon_.SetPos(x + shift.X, y - BadgeHeight + shift.Y);
            Running.Town.ListSubFormExOffscreenMark.Add(levelUpIcon_);
        }

        base.Draw(g, loopCounter, ofsX, ofsY);

        if (IsIndoors && IsShooting(true) && GetMakingMovieForStudio() is { } film)
        {
            MarkProgress(film, x, y);
        }

        if (counterDispAddExperience_ > 0 && CurrentBuildingData?.BuildingType == BuildingType.SCHOOL)
        {
            counterDispAddExperience_--;
            DrawExperienceGauge(g, x - (GaugeWidth / 2), y - (GaugeHeight / 2));
        }

        if (IsScoutOK())
        {
            MarkScoutable(x, y);
        }

        // A person out of sight, on a bus or not yet in town, leaves no glow hanging where they would stand.
        if (IsVisible && IsEquipedSkill(SkillEffect.LIGHT))
        {
            DrawGlow(g, x, y - (HeadHeight / 2));
        }
    }

    public override void DrawBack(Graphics g, int loopCounter, int x, int y, float scale) => Aura.Draw(g, x, y + 8, loopCounter, scale);

    private static void MarkProgress(MovieDataMine film, int x, int y)
    {
        int step = (int)film.WorkingProcess;
        int start = step == 0 ? 0 : Define.SHOOTING_PROGRESS_RATE[step - 1];
        int done = film.ProgressRate - start;
        if (done > 0 && Res.GetImage(RESCHARA_IMG.ICON_GOTO_SHOOTING) is { } cells)
        {
            int cell = (int)((float)done / (Define.SHOOTING_PROGRESS_RATE[step] - start) * ProgressCellsPerStep);
            Running.Town.ListImageDataOffscreenMark.Add(new SelectForm.ImageData(
                cells, x - (ProgressCellSize / 2), y - BadgeHeight, cell * ProgressCellSize, 0, ProgressCellSize, ProgressCellSize));
        }
    }

    private static void DrawGlow(Graphics g, int x, int y)
    {
        g.SetRenderMode(Graphics.OP_ADD, 32, 255);
        g.SetColor(255, 255, 255);
        MyFormEditor.MyMath.DrawCircle(g, x, y, radius: 16, vertexNum: 12, rot: 0);
        g.SetRenderMode();
    }

    private void MarkScoutable(int x, int y)
    {
        if (Res.GetImage(RESGAME_IMG.ICON_SCOUT) is { } marks)
        {
            int width = marks.GetWidth() / 2;
            int height = marks.GetHeight();
            Running.Town.ListImageDataOffscreenMark.Add(new SelectForm.ImageData(
                marks, x - (width / 2), y - HeadHeight - height, type == Type.ACTOR ? 0 : width, 0, width, height));
        }
    }

    /// <summary>For the first half of its time on show the gain grows out of the old fill; then it becomes part of it.</summary>
    private void DrawExperienceGauge(Graphics g, int left, int top)
    {
        var bars = Res.GetImage(RESGAUGE_IMG.EXP_GAUGE);
        int growFrames = MAX_COUNTER_DISP_ADD_EXPERIENCE / 2;
        int elapsed = MAX_COUNTER_DISP_ADD_EXPERIENCE - counterDispAddExperience_;
        int gain = elapsed < growFrames ? addExperience_ : 0;
        int filled = (experience - gain) * GaugeWidth / GetMaxExp();
        int grown = gain * GaugeWidth / GetMaxExp() * elapsed / growFrames;

        g.DrawImage(bars, left, top, 0, 0, GaugeWidth, GaugeHeight);
        g.DrawImage(bars, left, top, 0, GaugeHeight, filled, GaugeHeight);
        if (grown > 0)
        {
            g.DrawImage(bars, left + filled, top, 2, GaugeHeight * 2, grown, GaugeHeight);
        }
    }
}
