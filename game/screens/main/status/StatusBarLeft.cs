namespace Glimmerfold.Screens;

/// <summary>The date, a lamp that steps through the season, and the company's stars. Its update is where the clock ticks.</summary>
public sealed class StatusBarLeft
{
    /// <summary>How far both status bars move in from the sides of a wide window.</summary>
    private const int WideInset = 16;

    private const int DateFont = 8;
    private const int DateWidth = 26;

    // The block starts on our plate's frame, which is thicker than the unit the block leaves: a date as wide as the
    // block (an English season with a two-digit period, "Spr 14") read as touching the frame and the lamp. It is fitted
    // a unit narrower, which shrinks only the widest dates a size and leaves the block where it stands.
    private const int DateRoom = DateWidth - 1;
    private const int LampPitch = 3;
    private const int LampColumn = 28;
    private const int LampWidth = 4;

    /// <summary>The pause mark spans the middle of the four sockets, whose column runs from 2 to 12.</summary>
    private const int PauseTop = 3, PauseHeight = 9;

    /// <summary>The plum inside the plate's brass rim.</summary>
    private const int PlateGround = unchecked((int)0xFF2C1840);

    /// <summary>The stone grey of the palette's light tone, which still reads on the plate's plum at a ratio of 6.</summary>
    public const int StoppedInk = unchecked((int)0xFF9AA0AE);

    private readonly Memo<(string Season, int Period)> date_ = new(date => Spell(date.Season, date.Period));
    private (string? Text, int Size) fitted_;

    /// <summary>The size that the widest date of the language takes, for the language's spelling of the first season.</summary>
    private (string? Spring, int Size) dateSize_;

    /// <summary>The date's letters, which the period's two digits or a season's longer name would otherwise shrink a size.</summary>
    public int DateSize => fitted_.Size;

    /// <summary>
    /// The narrowest wide window where the plates moved in still leave the research row clear of a window at the centre.
    /// A narrower one, as a 4:3 screen, keeps the plates at its sides as a tall one does, or the window hides the research icon.
    /// </summary>
    private const int NarrowestInsetWidth = AppData.VIEW_W + (2 * (StatusBarRight.ResearchReach + WideInset));

    internal static int Inset => SubFormEx.IsScreenTate() || SubFormEx.GetGameWidth() < NarrowestInsetWidth ? 0 : WideInset;

    /// <summary>Where the plate stands, in the game's drawing units.</summary>
    public static ElementBox Plate
    {
        get
        {
            Image plate = Res.GetImage(RESCOM_IMG.BAR_LEFT);
            return new(Inset, 1, plate.Width, plate.Height);
        }
    }

    /// <summary>Ticks the clock. True when that ended a season.</summary>
    public bool Update() => Running.Clock.Update();

    /// <summary>The years completed.</summary>
    public int GetYear() => Running.Clock.GetYear();

    public CElapsedTime.SEASON_ID GetSeason() => (CElapsedTime.SEASON_ID)Running.Clock.GetSeasonId();

    public CElapsedTime GetElapsedTime() => Running.Clock;

    public void Draw(Graphics g)
    {
        g.SetColor(Ink.White);
        g.DrawImage(Res.GetImage(RESCOM_IMG.BAR_LEFT), Inset, 1);

        // Added for the desktop: out of focus the clock stands still, which the date, greyed, and a pause mark in the lamp's sockets tell.
        bool stopped = !IApplication.GetCurrentApp().Visibe();
        DrawDate(g, stopped ? StoppedInk : Ink.White);
        DrawStars(g);
        if (stopped)
        {
            // On the plate's own ground, as the sockets between the bars would read as the rungs of a ladder.
            g.SetColor(PlateGround);
            g.FillRect(Inset + LampColumn, PauseTop - 1, LampWidth, PauseHeight + 2);
            g.SetColor(StoppedInk);
            g.FillRect(Inset + LampColumn, PauseTop, 1, PauseHeight);
            g.FillRect(Inset + LampColumn + LampWidth - 1, PauseTop, 1, PauseHeight);
            g.SetColor(Ink.White);
        }
        else if (Running.Clock.IsMonthLanpVisible())
        {
            g.DrawImage(Res.GetImage(RESCOM_IMG.BAR_LEFT_LAMP), Inset + LampColumn, 2 + Running.Clock.GetMonthLamp() * LampPitch);
        }
    }

    /// <summary>There is room for three letters of the season.</summary>
    private static string Spell(string season, int period) =>
        MyFormBase.LT("<0><1>期", FormattableString.Invariant($"{season[..Math.Min(season.Length, 3)]}\t{period}"));

    private static void DrawStars(Graphics g)
    {
        int pitch = SebSprite.Of(Res.GetSeb(RESCOM_SEB.COMPANY_SCORE), 0, 0)?.Width ?? 0;
        for (int star = 0; star < Define.MAX_COMPANY_RANK; star++)
        {
            Running.Root.resCom_.DrawSeb(g, Inset + 36 + star * pitch, 2, (int)RESCOM_SEB.COMPANY_SCORE, star < Running.CompanyRank ? 1 : 0);
        }
    }

    private void DrawDate(Graphics g, int ink)
    {
        string date = date_.Of((Running.Clock.GetSeason(), Running.Clock.GetPeriod() + 1));
        if (fitted_.Text != date)
        {
            // One size for every date, fitted to the widest: fitted to each, the date changed size with the season and period, and read as another figure.
            string spring = Spell(MyFormBase.LT(CElapsedTime.SeasonNames[0]), 1);
            if (dateSize_.Spring != spring)
            {
                int size = DateFont;
                foreach (string season in CElapsedTime.SeasonNames)
                {
                    for (int period = 1; period <= CElapsedTime.MAX_PERIOD; period++)
                    {
                        size = Math.Min(size, TextFit.ForLine(g, Spell(MyFormBase.LT(season), period), DateFont, DateRoom));
                    }
                }

                dateSize_ = (spring, size);
            }

            fitted_ = (date, dateSize_.Size);
        }

        g.PushFont(fitted_.Size);
        g.SetColor(ink);
        g.DrawString(date, Inset + 1 + DateWidth / 2, 8, Anchor.Centre);
        g.SetColor(Ink.White);
        g.PopFont();
    }
}
