namespace Glimmerfold.Screens;

/// <summary>A figure on the lot: its place, pose, opacity and speech balloon.</summary>
public class CharaBase : UniqueId
{
    public const int CHARA_WIDTH = 40;
    public const int MAX_DISP_FUKIDASHI_FRAME = 30;

    /// <summary>As the frame: the pose runs with the lot's own frame counter.</summary>
    protected const int FreeRunning = -1;

    private const int BalloonHeight = 16;

    /// <summary>How often a balloon lifted onto a line beside a panel is moved along and looked at again.</summary>
    private const int MostLifts = 4;

    /// <summary>Along the lot.</summary>
    public float charaX;

    /// <summary>From the bottom of the view, so always negative.</summary>
    public int charaY;

    protected readonly AppData apdat = AppData.GetInstance();
    protected readonly GameView view = GameView.GetInstance();
    protected RESCHARA_SEB seb = RESCHARA_SEB.CH_WALK_RIGHT;
    protected Direction.ID charaDirection;
    protected int alpha = 255;
    protected int picId;
    protected int charaLayer = SebImage.FigureLayer;
    protected int sebFrame = FreeRunning;

    /// <summary>Lifts the figure off its shadow for this step.</summary>
    protected int charaPlusY;

    private Direction.ID oldCharaDirection;
    private int dispFukidashiFrame;
    private Balloon? balloon_;

    public enum SEB_ID { WAIT, WAIT_UP, WALK, WALK_UP, SIT, SIT_UP, HAPPY, FACE, PAUSE, DIRECTOR, CAMERA }

    public virtual int PicId { get => picId; set => picId = value; }

    public Direction.ID CharaDirection { get => charaDirection; set => charaDirection = value; }

    /// <summary>An invisible walker also stands still.</summary>
    public bool IsVisible { get; set; } = true;

    public bool IsDrawBuildingBack { get; protected set; }

    public string? fukidashi { get; private set; }

    public int fukidashiX { get; private set; }

    /// <summary>Where the balloon was last drawn; -1 when it was not.</summary>
    public int fukidashiY { get; set; } = -1;

    /// <summary>Where the balloon's frame is centred once slid inside the view, as last drawn: the stacking keeps frames apart, not speakers.</summary>
    public float BalloonCentre { get; private set; }

    /// <summary>Where the figure's feet were last drawn, in the lot's drawing units; null when it was not drawn.</summary>
    public (int X, int Y)? DrawnFeet { get; private set; }

    /// <summary>The balloon found no room on its line when last drawn, and waited unseen.</summary>
    public bool IsBalloonWaiting { get; private set; }

    /// <summary>The width of the balloon's frame, as last drawn.</summary>
    public float BalloonWidth { get; private set; }

    /// <summary>One of a balloon text's alternatives. Commas part them, so a real comma is written full-width.</summary>
    public static string PickVariant(string text) => Lib.RandomElement(KeptText.Variants(text));

    public void SetFukidashi(string text) => StartFukidashi(PickVariant(text));

    public void SetFukidashi(int fukidashiId) => SetFukidashi(Data.fukidashiData[fukidashiId].text);

    public void SetFukidashi(FukidashiData.ID fukidashiId) => SetFukidashi((int)fukidashiId);

    public void StartFukidashi(string text)
    {
        fukidashi = text;
        dispFukidashiFrame = MAX_DISP_FUKIDASHI_FRAME;
        balloon_ = null;
    }

    public bool IsFukidashiVisible() => !string.IsNullOrEmpty(fukidashi);

    public void ChangeSeb(SEB_ID sebId) => SetPose(sebId switch
    {
        SEB_ID.WAIT => RESCHARA_SEB.CH_WAIT_RIGHT,
        SEB_ID.WAIT_UP => RESCHARA_SEB.CH_WAIT_UP,
        SEB_ID.WALK => RESCHARA_SEB.CH_WALK_RIGHT,
        SEB_ID.WALK_UP => RESCHARA_SEB.CH_WALK_UP,
        SEB_ID.SIT => RESCHARA_SEB.CH_SIT_RIGHT,
        SEB_ID.SIT_UP => RESCHARA_SEB.CH_SIT_UP,
        SEB_ID.HAPPY => RESCHARA_SEB.CH_HAPPY_RIGHT,
        SEB_ID.FACE => RESCHARA_SEB.CH_FACE_RIGHT,
        SEB_ID.PAUSE => RESCHARA_SEB.CH_PAUSE_RIGHT,
        SEB_ID.DIRECTOR => RESCHARA_SEB.CH_DIRECTOR_UP,
        SEB_ID.CAMERA => RESCHARA_SEB.CH_CAMERAMAN_UP,
        _ => seb,
    });

    public virtual void Update()
    {
        if (IsFukidashiVisible() && --dispFukidashiFrame <= 0)
        {
            fukidashi = null;
        }
    }

    public virtual void Draw(Graphics g, int loopCounter, int ofsX, int ofsY)
    {
        DrawnFeet = null;
        if (!IsVisible)
        {
            fukidashiY = -1;
            return;
        }

        int x = ofsX + (int)charaX;
        int y = ofsY + view.GetGameHeight() + charaY;
        bool drawn = DrawFigureAt(g, loopCounter, x, y);
        DrawnFeet = drawn ? (x, y) : null;
        if (!drawn)
        {
            fukidashiY = -1;
        }
        else if (IsFukidashiVisible() && !Running.Town.IsBlurDrawing)
        {
            DrawBalloon(g, x, y - BalloonHeight);
        }
    }

    /// <summary>
    /// The figure alone, as the margin beside the view shows a walker who goes on past its edge: no balloon, mark or icon, and
    /// nothing kept of where it stood, since what the player reads or touches stays in the view.
    /// </summary>
    public void DrawFigure(Graphics g, int loopCounter, int ofsX, int ofsY)
    {
        if (IsVisible && IsAbout)
        {
            DrawFigureAt(g, loopCounter, ofsX + (int)charaX, ofsY + view.GetGameHeight() + charaY);
        }
    }

    /// <summary>Whether the figure is on the lot to be seen at all.</summary>
    protected virtual bool IsAbout => true;

    /// <summary>Draws what goes behind the figure, given its feet.</summary>
    public virtual void DrawBack(Graphics g, int loopCounter, int x, int y, float scale)
    {
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref charaX);
        stream.Set(ref charaY);
        stream.Set(ref seb);
        stream.Set(ref charaDirection);
        stream.Set(ref oldCharaDirection);
        IsVisible = stream.Set(IsVisible);
        stream.Set(ref charaLayer);
        IsDrawBuildingBack = stream.Set(IsDrawBuildingBack);
        base.SaveOrLoad(stream);
    }

    /// <param name="pose">The right-facing one of a pair.</param>
    protected void SetPose(RESCHARA_SEB pose)
    {
        seb = pose;
        charaLayer = SebImage.FigureLayer;
    }

    private bool DrawFigureAt(Graphics g, int loopCounter, int x, int y)
    {
        using (g.Blend(alpha))
        {
            DrawBack(g, loopCounter, x, y, 1f);
            int frame = sebFrame == FreeRunning ? loopCounter : sebFrame;
            // Someone at work indoors is heard as such, so that what the street draws over their head can be told apart from the room.
            using (charaY < CharaManager.FRONT_Y ? Graphics.Listen(this) : default)
            {
                return apdat.DrawScaledHuman(g, x, y, seb + (int)charaDirection, frame, PicId, 100, AppData.Eye.Normal, 0, charaLayer, charaPlusY);
            }
        }
    }

    private void DrawBalloon(Graphics g, int x, int y)
    {
        (fukidashiX, fukidashiY) = (x, y);
        balloon_ ??= new Balloon(fukidashi, Ink.Speech);
        BalloonWidth = balloon_.MeasureWidth(g);
        BalloonCentre = fukidashiX + Running.Town.BalloonShift(fukidashiX, fukidashiY, BalloonWidth);
        int line = fukidashiY;
        Running.Town.UpdateFukidashiY(this, g);
        // Lifted clear of another balloon, the frame stands on a higher line, which may reach beside a panel, as a notice of the
        // stack: it moves along to keep clear of the panel there, and is lifted again if that brings it onto another balloon.
        for (int tries = 0; fukidashiY != line && tries < MostLifts; tries++)
        {
            line = fukidashiY;
            BalloonCentre = fukidashiX + Running.Town.BalloonShift(fukidashiX, fukidashiY, BalloonWidth);
            Running.Town.UpdateFukidashiY(this, g);
        }

        // No room on its line: unseen this frame. It keeps its line, which the count of speakers and the others' stacking read as ever.
        IsBalloonWaiting = !Running.Town.HasBalloonRoom(fukidashiX, fukidashiY, BalloonWidth);
        if (IsBalloonWaiting)
        {
            return;
        }

        Running.Town.NoteWords(BalloonCentre - (BalloonWidth / 2), fukidashiY - BalloonHeight, BalloonWidth, BalloonHeight);
        balloon_.SetShift(BalloonCentre - fukidashiX);
        balloon_.Draw(g, fukidashiX, fukidashiY);
    }
}
