namespace Glimmerfold.Screens;

// The lot's picture: an offscreen target in world units, with the far landscape kept behind what moves.
public sealed partial class SelectForm
{
    /// <summary>The kept landscape lies at depth 0, over the sky's fill and under everything from this depth on.</summary>
    private const int LotDepth = 100;

    private const int BalloonHeight = 16;
    private const int BalloonMargin = 32;

    /// <summary>
    /// How far a balloon is lifted over another's, in the lot's units. Our frame stands 15 high and its tail reaches 2 below it: lifted
    /// by the 16 that the line was planned for, the upper tail's point stood on the frame below and the two read as one heap, so it
    /// clears the tail by a unit of air.
    /// </summary>
    private const int BalloonStackStep = 18;

    /// <summary>A figure's height over its feet, the bottom of its head above them, and half its head's width, in the lot's units.</summary>
    private const int FigureHeight = 16;

    private const int HeadBottom = 8;

    private const int HeadHalfWidth = 6;

    private readonly List<QueuedSprite> drawSebStack_ = [];
    private Offscreen? offscreen_;
    private bool isUpdateStaticRender_ = true;

    /// <summary>The lot's own picture, a pixel to a unit of the lot from the view's top left, blurred as it stands under a screen.</summary>
    public Image? Picture => offscreen_?.Image;

    /// <summary>The pass under way is one that will be blurred behind a screen.</summary>
    public bool IsBlurDrawing { get; private set; }

    /// <summary>Marks over people's heads, which they add as they are drawn and which end up over everything.</summary>
    public List<ImageData> ListImageDataOffscreenMark { get; } = [];

    /// <inheritdoc cref="ListImageDataOffscreenMark"/>
    public List<SubFormEx> ListSubFormExOffscreenMark { get; } = [];

    /// <summary>Asks for the far landscape to be drawn again.</summary>
    public void UpdateStaticRender() => isUpdateStaticRender_ = true;

    /// <summary>The landscape rises and sinks with the camera but is too far away to scroll.</summary>
    public void UpdateStaticsOffscreenPos() => offscreen_?.SetStaticsTransform((GetGameWidth() - ViewWidth) / 2, camY_, 0, 1, 1);

    /// <summary>The pieces of the lot whose bubble or plate stands off its own place in this pass, drawn once the rest of the lot is.</summary>
    private readonly List<LayoutScreen> raisedMarks_ = [];

    /// <summary>Has the piece's raised element drawn over the lot at the end of this pass.</summary>
    public void RaiseOverLot(LayoutScreen piece) => raisedMarks_.Add(piece);

    /// <summary>Queues a sprite to be drawn over the lot at the end of the pass.</summary>
    public void DrawSebStack(RESSELECT_SEB seb, int x, int y, int frame, int layer = 0) => drawSebStack_.Add(new QueuedSprite(seb, x, y, frame, layer));

    /// <summary>How many walkers are showing a speech balloon.</summary>
    public int GetShowingFukidashi()
    {
        int count = 0;
        foreach (Chara walker in charaManager.GetListChara())
        {
            count += IsSpeaking(walker) ? 1 : 0;
        }

        return count;
    }

    /// <summary>Lifts a walker's speech balloon until it is clear of all the others.</summary>
    public void UpdateFukidashiY(CharaBase targetChara, Graphics g)
    {
        while (IsBalloonCovered(targetChara, g))
        {
            targetChara.fukidashiY -= BalloonStackStep;
        }
    }

    /// <summary>
    /// How far a balloon's frame, hanging over its tail's point at (x, y), moves to stay inside the view and clear of the side
    /// buttons and of the town's panels beside it, its tail still on its speaker.
    /// </summary>
    public float BalloonShift(int x, int y, float width)
    {
        var (left, right) = BalloonRoom(x, y);
        return Balloon.ShiftInside(x, width, left, right);
    }

    /// <summary>
    /// Whether a balloon's frame of this width, hanging over its tail's point at (x, y), finds room on its line between what it
    /// keeps clear of. Squeezed between a panel and the side buttons, as a speaker beside a passer-by's talk, it would be pushed
    /// over the buttons and past the window's edge: it waits instead, unseen, until the line clears or its time is up. So do
    /// the line of a speaker that the box-office chart hides, and a frame that would reach above the window's top.
    /// </summary>
    public bool HasBalloonRoom(int x, int y, float width)
    {
        // A speaker that the box-office chart hides keeps the line while it stays: slid out beside it, the frame would point at nobody.
        if (formRanking.isVisible && SubFormRanking.ChartArea is var chart && x * Scale > chart.X * 100 && x * Scale < chart.Right * 100
            && y * Scale > chart.Y * 100 && y * Scale < chart.Bottom * 100)
        {
            return false;
        }

        // A frame above the window's top, over a speaker near the top of a lot dragged down, showed cut by the edge: it waits too.
        if ((y - BalloonHeight) * Scale < Balloon.EdgeRoom * 100)
        {
            return false;
        }

        var (left, right) = BalloonRoom(x, y);
        return right - left >= width;
    }

    /// <summary>
    /// The room, in the game area's units, that a balloon's frame keeps from the window's left side. A departure for a window dragged
    /// so small that a unit is under a pixel and a half: there the frame's two units of room are two pixels, which read as flush with
    /// the side, so it keeps at least three pixels.
    /// </summary>
    private float BalloonSideRoom => Math.Max(Balloon.EdgeRoom, MathF.Ceiling(LeastSidePixels * view_.GetGameWidth() / Math.Max(1f, view_.GetWidth())));

    private const float LeastSidePixels = 3;

    /// <summary>Kept from frame to frame for the balloons' room: a quiet lot allocates nothing.</summary>
    private readonly List<ElementBox> donePlatesForBalloons_ = [];

    /// <summary>The edges, in the lot's units, between which a balloon's frame on the line ending at y may stand.</summary>
    private (float Left, float Right) BalloonRoom(int x, int y)
    {
        float left = BalloonSideRoom * 100f / Scale;
        // The counts on the side buttons hang out of their column, and a balloon keeps clear of them too.
        float right = GetGameWidth() - ((MainScreen.SideButtons.Width + MainScreen.BadgeOverhang) * 100f / Scale);
        // The rank-up banner above the column is wider than it.
        if (MainScreen_.RankUpBanner is { } banner && y * Scale > banner.Top * 100)
        {
            right = Math.Min(right, GetGameWidth() - (banner.Width * 100f / Scale));
        }

        foreach (ElementBox panel in panels_)
        {
            HoldBeside(panel);
        }

        // A worker's balloon, lifted over another's or on its own line, would hide the count of a building's bubble of points: it stands beside it, or waits.
        foreach (ElementBox bubble in pointBubblesBefore_)
        {
            HoldBeside(bubble);
        }

        foreach (ElementBox bubble in pointBubbles_)
        {
            HoldBeside(bubble);
        }

        // A plate of work just ended stands over the building's middle, where a passer-by's balloon hid its words: it stands beside it.
        donePlatesForBalloons_.Clear();
        AddDonePlates(donePlatesForBalloons_);
        foreach (ElementBox plate in donePlatesForBalloons_)
        {
            HoldBeside(plate);
        }

        // The status plates stay on top at the window's upper corners: a balloon high in a tall window stands beside them.
        HoldBeside(StatusBarLeft.Plate);
        HoldBeside(StatusBarRight.Plate);
        // A passer-by's balloon hangs as high as the heads of the people at work in the room behind: it stands beside them, or waits.
        foreach (Chara worker in charaManager.GetListChara())
        {
            if (worker.charaY < CharaManager.FRONT_Y && worker.DrawnFeet is var (feetX, feetY)
                && y - BalloonHeight < feetY - HeadBottom && y > feetY - FigureHeight)
            {
                if (Math.Abs(feetX - x) < HeadHalfWidth)
                {
                    // A head just behind the speaker leaves no side for the frame that its tail could still reach.
                    right = left;
                }
                else if (feetX > x)
                {
                    right = Math.Min(right, feetX - HeadHalfWidth);
                }
                else
                {
                    left = Math.Max(left, feetX + HeadHalfWidth);
                }
            }
        }

        return (left, right);

        void HoldBeside(ElementBox panel)
        {
            if ((y - BalloonHeight) * Scale < panel.Bottom * 100 && y * Scale > panel.Y * 100)
            {
                // A panel on the speaker's right holds the frame to its left, and one on the left to its right.
                if (panel.X * 100 + panel.Width * 50 > x * Scale)
                {
                    right = Math.Min(right, panel.X * 100f / Scale);
                }
                else
                {
                    left = Math.Max(left, panel.Right * 100f / Scale);
                }
            }
        }
    }

    /// <summary>The balloons of this pass that stay where they are drawn, as a clerk's in a building: centre, top and width.</summary>
    private readonly List<(int X, int Y, int Width)> fixedBalloons_ = [];

    /// <summary>
    /// A balloon drawn on the lot that is not a walker's, as a clerk's, which the walkers drawn after it lift their own
    /// balloons clear of, so that no line is printed over another's.
    /// </summary>
    public void NoteFixedBalloon(int x, int y, int width)
    {
        fixedBalloons_.Add((x, y, width));
        NoteWords(x - (width / 2f), y - BalloonHeight, width, BalloonHeight);
    }

    /// <summary>
    /// What the lot gave the player to read in the last frame, in the game area's units: its people's and clerks' balloons,
    /// the bubbles of waiting points, the slots' name boards, plates and rows of buttons. A notice coming in does not wait over them.
    /// </summary>
    private readonly List<ElementBox> wordsShown_ = [];

    /// <inheritdoc cref="wordsShown_"/>
    public List<ElementBox> WordsShown => wordsShown_;

    /// <summary>The words of the frame before, whole: the lot's icons are drawn before this frame has noted all of its own.</summary>
    private readonly List<ElementBox> wordsBefore_ = [];

    /// <summary>
    /// The lot's gems and coins on their way to a bubble pass behind the balloons and boards of the frame before. A departure for our
    /// balloons: hung above the speaker's head, where a gem pops up, a gem rose through the words "Pass please. Oh! Boss!".
    /// </summary>
    private ResearchPointIcon.Cover LotIconCover => new(wordsBefore_, [], Scale / 100f);

    /// <summary>Which of <see cref="WordsShown"/> are the slots' name boards, by their place in it.</summary>
    public List<int> BoardsShown { get; } = [];

    /// <summary>Notes words or a count shown from left across width and from top down height in the lot's view.</summary>
    public void NoteWords(float left, float top, float width, float height)
    {
        int x = (int)MathF.Floor(left * Scale / 100);
        int y = (int)MathF.Floor(top * Scale / 100);
        wordsShown_.Add(new ElementBox(x, y, (int)MathF.Ceiling((left + width) * Scale / 100) - x, (int)MathF.Ceiling((top + height) * Scale / 100) - y));
    }

    private static bool IsSpeaking(Chara walker) => walker.fukidashi is not null && walker.fukidashiY != None;

    /// <summary>
    /// Whether the speaker's balloon frame meets another's on its line. The frames are compared where they are drawn, slid inside
    /// the view: two speakers near an edge both slide inwards and would otherwise meet though they stand apart.
    /// </summary>
    private bool IsBalloonCovered(CharaBase speaker, Graphics g)
    {
        float width = Math.Max(speaker.BalloonWidth, g.StringWidth(speaker.fukidashi) + BalloonMargin);
        foreach (Chara other in charaManager.GetListChara())
        {
            if (other != speaker && IsSpeaking(other)
                && Math.Abs(other.fukidashiY - speaker.fukidashiY) < BalloonStackStep
                && Math.Abs(other.BalloonCentre - speaker.BalloonCentre) < (width + other.BalloonWidth) / 2)
            {
                return true;
            }
        }

        foreach (var (x, y, fixedWidth) in fixedBalloons_)
        {
            if (Math.Abs(y - speaker.fukidashiY) < BalloonStackStep && Math.Abs(x - speaker.BalloonCentre) < (width + fixedWidth) / 2)
            {
                return true;
            }
        }

        return false;
    }

    private void InitOffScreen()
    {
        offscreen_ = Offscreen.CreateOffscreen(DynamicRender, StaticRender, GetLayoutMethod);
        BlurControl.Offscreen = offscreen_;
    }

    private void DisposeOffScreen()
    {
        offscreen_?.Dispose();
        offscreen_ = null;
    }

    /// <summary>Large enough for the smallest zoom, so that zooming never resizes the target.</summary>
    private void GetLayoutMethod(out int width, out int height, out Image.Format format, out Image.Filter filter)
    {
        width = ViewWidth * 100 / MinZoom + 1;
        height = ViewHeight * 100 / MinZoom + 1;
        // Opaque, since the sky fills it first: its copy onto the screen then replaces what is there instead of blending.
        format = Image.Format.RGB24;
        filter = Image.Filter.Point;
    }

    /// <summary>False keeps the last picture, as under a screen once it is blurred.</summary>
    private bool DynamicRender(Graphics g, Offscreen offscreen)
    {
        // A town view that failed to start or to load was never put on the stack.
        if (apdat_.frmSelect_ != this)
        {
            DisposeOffScreen();
        }

        if (offscreen_ is null || !IsAlive() || apdat_.resSelect_ is null)
        {
            return false;
        }

        bool isSharp = shouldDrawInBack_ || offscreen.IsEmpty || Active();
        if (!isSharp && (formMan_.GetTopForm()?.GetId() == AppData.FORMID_QUEST || !apdat_.CheckMainBlurDraw()))
        {
            return false;
        }

        PrepareView();
        IsBlurDrawing = !isSharp;
        DrawLot(g);
        if (isUpdateStaticRender_)
        {
            isUpdateStaticRender_ = false;
            offscreen.RenderStatics();
        }

        return true;
    }

    private void PrepareView()
    {
        FollowScreenSize();
        FitZoomToShape();
        if (IsEnableControl && (scale_ < MinZoom || scale_ > LeftByScenesZoom))
        {
            SetScale(scale_);
        }

        UpdateStaticsOffscreenPos();
        ResetTouchList();
        ListImageDataOffscreenMark.Clear();
        ListSubFormExOffscreenMark.Clear();
        fixedBalloons_.Clear();
        wordsBefore_.Clear();
        wordsBefore_.AddRange(wordsShown_);
        wordsShown_.Clear();
        BoardsShown.Clear();
        drawSebStack_.Clear();
        NotePanels();
    }

    private void DrawLot(Graphics g)
    {
        // Past the edges, or the blur would draw darkness in from beyond them.
        const int BlurReach = 16;
        g.SetColor(Look.SkyColor);
        g.FillRect(0, 0, GetGameWidth() + BlurReach, GetGameHeight() + BlurReach);
        g.GetMeshManager().SetDepth(LotDepth, back: false);
        g.PushFont(NameFont);
        try
        {
            DrawLayers(g, isCovered: !IsTopForm());
            DrawLawnPastFoot(g, BlurReach);
        }
        finally
        {
            g.PopFont();
        }
    }

    private void DrawLayers(Graphics g, bool isCovered)
    {
        raisedMarks_.Clear();
        ForgetBubbles();
        DrawDecoObject(g, DECO_OBJ_TYPE_BIRD);
        DrawGround(g);
        DrawGate(g, Side.Back);
        charaManager.DrawBuildingBack(g, OffsetX, OffsetY, loopCounter_);
        DrawBuilding(g, EXPANSION_POS_TYPE.TOWN, isCovered);
        DrawBuilding(g, EXPANSION_POS_TYPE.LOCATION, isCovered);
        charaManager.DrawBack(g, OffsetX, OffsetY, loopCounter_);
        DrawBuildingOutside(g, isCovered);
        DrawObstacles(g, Side.Back, isCovered);
        DrawRoad(g);
        DrawGate(g, Side.Front);
        DrawObstacles(g, Side.Front, isCovered);
        DrawDecoObject(g, DECO_OBJ_TYPE_LEAF);
        QueueGuideArrow();
        DrawGrass(g);
        DrawRaisedMarks(g);
        if (!Captured)
        {
            DrawLabels(g, isCovered);
        }
        else
        {
            DrawProgressPanels(g, isCovered);
        }
    }

    private void DrawRaisedMarks(Graphics g)
    {
        foreach (LayoutScreen piece in raisedMarks_)
        {
            piece.DrawRaised(g);
        }

        raisedMarks_.Clear();
    }

    private void DrawProgressPanels(Graphics g, bool isCovered)
    {
        for (int slot = 0; slot < CapacityOf(EXPANSION_POS_TYPE.TOWN); slot++)
        {
            Pos place = PlaceOf(slot, EXPANSION_POS_TYPE.TOWN);
            if (townSystem.GetBuildingInfo(slot) is BuildingInfoStudio studio && !IsHiddenByExpansion(slot, EXPANSION_POS_TYPE.TOWN))
            {
                studio.DrawPanelOverLot(g, place.x, place.y, isCovered, isInView: CheckViewAreaX(place.x - 100, 200));
            }
        }
    }

    private void DrawRoad(Graphics g)
    {
        charaManager.DrawRoadBack(g, OffsetX, OffsetY, loopCounter_);
        busStops[BUS_SOTP_KIND.UPPER].Draw(g, OffsetX, OffsetY);
        carManager.Draw(g, OffsetX, OffsetY);
        busStops[BUS_SOTP_KIND.LOWER].Draw(g, OffsetX, OffsetY);
        charaManager.DrawRoadFront(g, OffsetX, OffsetY, loopCounter_);
    }

    private void DrawLabels(Graphics g, bool isCovered)
    {
        ChooseMarksInTurn();
        for (int index = 0; index < ListImageDataOffscreenMark.Count; index++)
        {
            if (markShown_[index])
            {
                using var heard = Graphics.Listen(LotMark.Of(index));
                ListImageDataOffscreenMark[index].Draw(g);
            }
        }

        foreach (SubFormEx mark in ListSubFormExOffscreenMark)
        {
            mark.Draw(g);
        }

        DrawProgressPanels(g, isCovered);
        DrawMemberLabel(g);
        if (IsEnableControl)
        {
            DrawBuildingInfo(g, EXPANSION_POS_TYPE.TOWN, isCovered);
            DrawBuildingInfo(g, EXPANSION_POS_TYPE.LOCATION, isCovered);
        }

        foreach (QueuedSprite sprite in drawSebStack_)
        {
            int frame = sprite.Frame % Math.Max(Res.GetSeb(sprite.Animation).GetMaxFrame(), 1);
            apdat_.resSelect_.DrawSeb(g, sprite.X, sprite.Y, (int)sprite.Animation, frame, sprite.Layer);
        }
    }

    private void DrawMemberLabel(Graphics g)
    {
        if (selectingMemberCharaId_ == None)
        {
            return;
        }

        CharaInfo member = charaInfos[selectingMemberCharaId_];
        var label = new ElementBox(OffsetX + (int)member.charaX - 15, OffsetY + member.charaY + ViewHeight - 48, 32, 12);
        // A departure for our panels: drawn after them, the label stood its word and its press over a studio's log or a passer-by's
        // talk; under one it waits, as the lot's other words do, and the member stands as long all the same.
        if (LiesUnderPanel(label.X, label.Width, label.Y, label.Bottom))
        {
            return;
        }

        MyFormEditor.Shape.DrawBox(g, label.X, label.Y, label.Width, label.Height, Ink.Dark, Ink.Rgb(255, 203, 138));
        g.DrawString(LT("詳細"), label.X + label.Width / 2, label.Y + label.Height / 2, Anchor.Centre, Ink.Black);
        GameView.AddTouchInOffscreen(Key.STATE.KEYCLICK, label.X, label.Y, label.Width, label.Height, CUSTOM_KEY_ID.MEMBER_CHARA_INFO);
    }

    /// <summary>A picture, or a cut-out of it when it has a width, at a place in the lot's picture.</summary>
    /// <summary>
    /// Marks that would stack over one another, as the scouting marks over a crowd shoulder to shoulder before a studio, take turns:
    /// each shows while no mark shown before it in this turn's order covers it, and the order starts one mark later every turn.
    /// </summary>
    private void ChooseMarksInTurn()
    {
        var marks = ListImageDataOffscreenMark;
        markShown_.Clear();
        for (int index = 0; index < marks.Count; index++)
        {
            markShown_.Add(false);
        }

        int first = marks.Count == 0 ? 0 : loopCounter_ / MarkTurnFrames % marks.Count;
        for (int step = 0; step < marks.Count; step++)
        {
            int index = (first + step) % marks.Count;
            bool isClear = true;
            for (int other = 0; other < marks.Count && isClear; other++)
            {
                isClear = !markShown_[other] || !marks[index].Overlaps(marks[other]);
            }

            markShown_[index] = isClear;
        }
    }

    /// <summary>How long one of the marks that would stack shows before the next takes its turn.</summary>
    private const int MarkTurnFrames = 60;

    private readonly List<bool> markShown_ = [];

    /// <summary>Who a mark over the lot is, to whoever listens to the drawing.</summary>
    public sealed class LotMark
    {
        private static readonly List<LotMark> Marks = [];

        private LotMark(int index) => Index = index;

        public int Index { get; }

        public static LotMark Of(int index)
        {
            while (Marks.Count <= index)
            {
                Marks.Add(new LotMark(Marks.Count));
            }

            return Marks[index];
        }
    }

    public record struct ImageData(Image Image, float X, float Y, int Sx = 0, int Sy = 0, int Width = 0, int Height = 0)
    {
        private readonly float DrawnWidth => Width < 1 ? Image.GetWidth() : Width;

        private readonly float DrawnHeight => Width < 1 ? Image.GetHeight() : Height;

        public readonly bool Overlaps(ImageData other) =>
            X < other.X + other.DrawnWidth && other.X < X + DrawnWidth && Y < other.Y + other.DrawnHeight && other.Y < Y + DrawnHeight;

        public readonly void Draw(Graphics g)
        {
            if (Width < 1)
            {
                g.DrawImage(Image, X, Y);
            }
            else
            {
                g.DrawImage(Image, X, Y, Sx, Sy, Width, Height);
            }
        }
    }

    private readonly record struct QueuedSprite(RESSELECT_SEB Animation, int X, int Y, int Frame, int Layer);
}
