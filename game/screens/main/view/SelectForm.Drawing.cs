namespace Glimmerfold.Screens;

// The frame: the lot's picture, scaled by the zoom, and all that lies over it.
public sealed partial class SelectForm
{
    private const int SmallFont = 10;

    /// <summary>At some zooms a pixel's centre falls exactly between two of the picture's, and rounding would leave a seam.</summary>
    private const float SamplingBias = -0.02f;

    private static readonly TouchOption CameraRegion = Kept(TouchOption.Drag(1, 1));
    private static readonly TouchOption HeldCameraRegion =
        Kept(TouchOption.Drag(1, 1, TouchOption.FLAG_TOP_PRIORITY | TouchOption.FLAG_CANCEL_SCREEN_LIMIT));

    /// <summary>A screenshot is being framed, so only the bare lot is drawn.</summary>
    public bool Captured { get; set; }

    public int DebugViewAreaPlus { get; set; }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (!DrawOffscreenForEffect(g))
        {
            DrawInFront(g);
        }

        ResetTouchList();
    }

    public void DrawOffscreen(Graphics g)
    {
        using var listened = Graphics.Listen(this);
        Bands.NoteLot(isBlurred: IsBlurDrawing && !IsTopForm());
        g.DrawScaledImage(offscreen_?.Image, SamplingBias, SamplingBias, ViewWidth, ViewHeight, 0, 0, GetGameWidth(), GetGameHeight());
    }

    /// <summary>Draws the town view as the backdrop of a screen. False when there is none over it.</summary>
    public bool DrawOffscreenForEffect(Graphics g)
    {
        if (IsTopForm())
        {
            return false;
        }

        sceneResume_ = true;
        DrawOffscreen(g);
        DrawStatusBars(g);
        return true;
    }

    public void UpdateImageAnimation()
    {
        if (loopCounter_ == 0)
        {
            apdat_.ResetImageAnimation();
        }

        apdat_.UpdateImageAnimations();
    }

    /// <summary>An option that serves every frame instead of going back to the pool.</summary>
    private static TouchOption Kept(TouchOption option) => new(option);

    private void DrawInFront(Graphics g)
    {
        AddCameraRegion(g);
        DrawOffscreen(g);
        if (State == STATE.MAIN && !formRanking.isVisible)
        {
            using var listened = Graphics.Listen(this);
            AttachTouchList(g);
        }

        Sun.DrawLensFlare(g, statusBarLeft.GetSeason(), camY_);
        DrawDeveloperNotes(g);
        DrawFlyingIcons(g, isLanding: false);
        DrawStatusBars(g);
        DrawFlyingIcons(g, isLanding: true);
        if (IsEnableControl && !Captured)
        {
            DrawControls(g);
        }

        subformFade_?.Draw(g);
        DrawNominationMark(g);
        subformScreenShot_?.Draw(g);
        subformCurtain_?.Draw(g);
    }

    /// <summary>Coins and gems on their way to their counters, over the lot and under the status plates, and over them as they land on their counters.</summary>
    // Under the town's panels and notices, not over them as last: the goal's strip lies between the lot and the counters, and a gem flew across its words.
    // A departure for our plates: the gems' counter stands under the money's, and a gem on its way there flew across the money's figure.
    // A departure for our lot's words: flying from the middle of the view, a coin crossed "Expand the Lot"; it passes behind the lot's words and panels.
    private void DrawFlyingIcons(Graphics g, bool isLanding)
    {
        var behind = new ResearchPointIcon.Cover(wordsShown_, progressPanels_, 1f);
        foreach (ResearchPointIcon icon in listResearchPointIcon_)
        {
            if (icon.IsLanding == isLanding)
            {
                using var heard = Graphics.Listen(icon);
                icon.Draw(g, 0, 0, behind);
            }
        }
    }

    /// <summary>While held, the region grows past the window so that the drag goes on outside it.</summary>
    private void AddCameraRegion(Graphics g)
    {
        const int Reach = 1000;
        if (view_.CheckFirstTouch(Key.STATE.CAMERA, 0))
        {
            GameView.AddTouch(g, Key.STATE.CAMERA, -Reach, -Reach, 2 * Reach, 2 * Reach, 0, HeldCameraRegion);
        }
        else
        {
            GameView.AddTouch(g, Key.STATE.CAMERA, 0, 0, view_.GetWidth(), view_.GetHeight(), 0, CameraRegion);
        }
    }

    private void DrawStatusBars(Graphics g)
    {
        using (Graphics.Listen(statusBarRight))
        {
            statusBarRight.Draw(g);
        }

        using (Graphics.Listen(statusBarLeft))
        {
            statusBarLeft.Draw(g);
        }
    }

    private void DrawControls(Graphics g)
    {
        MainScreen_.IsListTouchable = TownTalkWindow.IsTouchable = !formRanking.isVisible;
        // The side buttons stand aside while the lot plays a scene of its own, as they do for a story's: none of them could act.
        MainScreen_.IsHeldByScene = IsPlayingScene;
        MainScreen_.ListCover = formRanking.isVisible ? SubFormRanking.WindowArea : null;
        MainScreen_.NoteCover = formRanking.isVisible ? SubFormRanking.ChartArea : null;
        MainScreen_.CoverPublicity(formRanking.isVisible ? SubFormRanking.ChartArea : null, TownTalkWindow.PanelOverLot);

        // The talk goes under the town's buttons: in a tall window it reaches under the column of side buttons, which take what they cover.
        // It waits unseen through a scene of the lot's, whose steps would answer its Details only once the scene was over.
        if (!IsPlayingScene)
        {
            TownTalkWindow.Draw(g);
        }
        if (MainScreen_.KeyFocus_.IsVisible)
        {
            DrawNotices(g);
            MainScreen_.Draw(g);
        }
        else
        {
            MainScreen_.Draw(g);
            DrawNotices(g);
        }

        formRanking.Draw(g);
    }

    /// <summary>The chart hides the notices whole while it is up: laid over their stack it would leave the ends of their lines showing cut.</summary>
    private void DrawNotices(Graphics g)
    {
        if (!formRanking.isVisible)
        {
            InfoBarController.Draw(g);
        }
    }

    private void DrawDeveloperNotes(Graphics g)
    {
        if (!Config.DEBUG || Captured || formMan_.IsPause() || pad_.IsHide())
        {
            return;
        }

        g.PushFont(SmallFont);
        g.SetColor(Ink.White);
        if (skipId_ != NormalSpeed)
        {
            g.DrawString(LT("スキップx<0>", skipRate_[skipId_]), 0, 20);
        }

        if (!Config.PTW)
        {
            g.DrawString(FormattableString.Invariant($"{scale_}%"), 0, 32);
            g.DrawString(FormattableString.Invariant($"X:{camX_} Y:{camY_}"), 0, 44);
        }

        g.PopFont();
    }

    /// <summary>The developer's reminder that every film is nominated, over everything but the screenshot and the curtain.</summary>
    private void DrawNominationMark(Graphics g)
    {
        const int MarkFont = 8;
        if (Config.DEBUG && apdat_.IsOn(AppData.SAVE_DATA_FLAG.DEBUG_NOMINATE))
        {
            g.PushFont(MarkFont);
            g.DrawString(LT("必ずノミネート"), 0, 16, Anchor.TopLeft, Ink.Red);
            g.PopFont();
        }
    }
}
