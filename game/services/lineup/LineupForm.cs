/*
 * Runs the recommendation screen: it counts frames, reads the keys once the text is out, and
 * leaves the drawing to LineupView. The two share the selection, in which the entries come first
 * and the index after the last is the button to the title. Init loads the art that Finish
 * releases.
 */
namespace Glimmerfold.Services;

/// <summary>Recommends one of our other games. The player opens its page or goes on to the title.</summary>
public class LineupForm(LineupData[] lineups) : MyFormBase(FORMID_LINEUP)
{
    public const int FORMID_LINEUP = 903;
    public const int TYPE_MAIN = 0;

    /// <summary>
    /// Only the first entry is shown. With one entry, index 0 is the game and 1 the button, which
    /// starts selected; with none, the button at 0 is the only place.
    /// </summary>
    private readonly LineupView band_ = new() { Entry = lineups.FirstOrDefault(), ButtonIndex = lineups.Length, Selected = lineups.Length };

    private readonly int type_ = TYPE_MAIN;

    /// <summary>Shows what the lineup manager chose.</summary>
    public LineupForm()
        : this(MyLineup.GetInstance().GetShowableLineups())
    {
    }

    public LineupForm(int type)
        : this() => type_ = type;

    public override bool Init()
    {
        base.Init();
        band_.Art = ServiceView.LoadSet("lineup_layout.dat");
        band_.Owner = this;

        // The show counts have changed.
        apdat_.SaveSystem();
        SetSoftLabel("", "");
        return true;
    }

    public override bool Update()
    {
        base.Update();
        band_.Frame = NextCount(band_.Frame);
        // The view sets this as it draws: with three text steps at frame 40, with two at frame 30.
        if (band_.IsRevealed)
        {
            ReadKeys();
        }

        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        Font.PushLocalizeSetting(false);
        try
        {
            band_.Draw(g);
        }
        finally
        {
            Font.PopLocalizeSetting();
        }
    }

    public override bool Finish()
    {
        band_.Art?.Dispose();
        band_.Art = null;
        MyLineup.GetInstance().UnloadImage();
        return base.Finish();
    }

    public override bool CheckMainWindow() => false;

    /// <summary>
    /// A touch type can carry an index, as in VALUE_SELECT plus the button's index, so the argument
    /// bits are masked off before the type is compared or passed on.
    /// </summary>
    public override int GetTouchValue(int type, int index) => IsSelection(type) ? band_.Selected : base.GetTouchValue(type & ~TouchArgumentMask, index);

    public override void SetTouchValue(int type, int value)
    {
        if (IsSelection(type))
        {
            band_.Selected = value;
        }
        else
        {
            base.SetTouchValue(type & ~TouchArgumentMask, value);
        }
    }

    public override string ToString() => $"LineupForm:{type_}";

    private static bool IsSelection(int type) => (type & ~TouchArgumentMask) == GameView.VALUE_SELECT;

    private void ReadKeys()
    {
        int places = lineups.Length + 1;
        if (canvas_.CheckKeyPulse(Canvas.KEY_UP))
        {
            // Adding places first keeps the remainder from turning negative: with 2 places, up
            // from 0 gives (0 + 2 - 1) % 2 = 1.
            band_.Selected = (band_.Selected + places - 1) % places;
        }

        if (canvas_.CheckKeyPulse(Canvas.KEY_DOWN))
        {
            band_.Selected = (band_.Selected + 1) % places;
        }

        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            Choose();
        }
    }

    private void Choose()
    {
        if (band_.Selected < lineups.Length)
        {
            // This screen stays open behind the browser; only the button pops it.
            Canvas.OpenBrowser(lineups[band_.Selected].GetURL());
        }
        else
        {
            Pop();
        }
    }
}
