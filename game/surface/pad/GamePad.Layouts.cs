/*
 * Draws the pad each frame: first the bands that the game view leaves free, then the keys of the
 * current layout. The bands are measured in pixels, and the keys in pad units, which Draw sets up
 * by changing the scale between the two. PlaceKeys chooses the layout by mode_ and, except in the
 * overlap layout, moves the origin to the top of the strip below the view. Keys pass through
 * AddTouch, which draws them and registers their touch regions in one step, so a key left out of a
 * frame's placing gets neither.
 */
namespace Glimmerfold.Surfaces;

// Where the keys stand in each of the three layouts.
public sealed partial class GamePad
{
    private const int LeftKeyX = 5;
    /// <summary>
    /// With a key 73 units wide this ends at 316, which suits a pad as wide as the 320-unit
    /// background cells.
    /// </summary>
    private const int RightKeyX = 243;

    // The full-width form is the game's own site label: its katakana is written full-width, as in every text of the game.
    private static readonly string[] WEB_NAMES = ["ｻｲﾄ", "site", "web", "サイト"];
    private static readonly ID[] OverlapDeveloperRow = [ID.HITTEST, ID.DEBUG, ID.SKIP, ID.CAPTCHA, ID.HIDE, ID.PROFILE];

    /// <summary>The pages of the strip's developer row, where <see cref="ID.MAX"/> is an empty slot.</summary>
    private static readonly ID[][] PlainDeveloperPages =
    [
        [ID.OPTION, ID.HITTEST, ID.LAYOUT, ID.DEBUG, ID.SKIP, ID.SLOW, ID.HIDE],
        [ID.OPTION, ID.CAPTCHA, ID.PAUSE, ID.MAX, ID.SKIP, ID.MAX, ID.PAD_ON],
    ];

    /// <summary>
    /// Decides both the id of the left soft key and whether the notice is drawn. Case is ignored,
    /// and a missing label matches none of the names.
    /// </summary>
    private bool IsWebLabel => WEB_NAMES.AsSpan().Contains(canvas_.GetSoftLabelL(), StringComparer.OrdinalIgnoreCase);

    private bool ShowsDeveloperKeys => Config.DEBUG && !hideDebugButton_ && !Forms.IsCapturing();

    private int PadWidth => ToPadUnits(GetWidth());

    private int PadHeight => ToPadUnits(GetHeight());

    /// <summary>The pixels that the game view leaves free below it.</summary>
    private int GapBelow => GetY() + GetHeight() - (GameView.GetInstance().GetY() + GameView.GetInstance().GetHeight());

    public override void Draw(Graphics g)
    {
        using var listened = Graphics.Listen(this);
        // Keeps the font in use in outerFont_, to be set again in the finally block.
        g.GetFont(outerFont_);
        Font.PushLocalizeSetting(false);
        try
        {
            g.SetRenderRect(GetX(), GetY(), GetWidth(), GetHeight());
            g.Scale(100);
            g.SetFont(font_);
            DrawBands(g);
            g.Scale(GetScaleRatio());
            PlaceKeys(g);
        }
        catch (Exception e)
        {
            // The keys not placed this frame are tried again in the next; the game view and the banner still draw.
            Log.Info(e);
        }
        finally
        {
            // Runs after a failure too, since the same Graphics goes on to draw what comes after
            // the pad.
            g.Scale(100);
            g.ClearRenderRect();
            Font.PopLocalizeSetting();
            g.SetFont(outerFont_);
        }
    }

    /// <summary>
    /// The value that a developer key carries in the overlap and plain layouts; 0 is also
    /// AddTouch's default. The full layout passes its own values.
    /// </summary>
    private static int DeveloperKeyOf(ID id) => id switch
    {
        ID.DEBUG => Canvas.KEY_8,
        ID.SKIP => Canvas.KEY_7,
        ID.SLOW => Canvas.KEY_ASTERISK,
        _ => 0,
    };

    /// <summary>
    /// Rounds towards zero: at a ratio of 150, 500 pixels are 333 units.
    /// </summary>
    private int ToPadUnits(int pixels) => (int)(pixels * 100 / GetScaleRatio());

    /// <summary>Fills what the game view leaves free. A narrow band shows the edge of its picture instead of squeezing it.</summary>
    private void DrawBands(Graphics g)
    {
        int above = GameView.GetInstance().GetY() - GetY();
        if (above > 0)
        {
            // The band's lower edge meets the view: with 20 pixels free and a cell 50 high, it is
            // drawn from -30 to 20.
            int height = Math.Max(above, TEXTURES[TEX_BG_HIDE2_TOP].h_);
            DrawScaledImage(g, 0, above - height, GetWidth(), height, TEX_BG_HIDE2_TOP);
        }

        if (mode_ == MODE.FULL)
        {
            // Here the picture is stretched or squeezed to the gap, as the keys are laid over it;
            // the other layouts never draw theirs lower than the cell's 90.
            DrawScaledImage(g, 0, GetHeight() - GapBelow - 0.5f, GetWidth(), GapBelow, TEX_BG_SHOW);
        }
        else if (mode_ == MODE.PLAIN && GapBelow > 0)
        {
            // Starts one pixel higher than the gap and is one pixel taller to make up for it: a
            // gap of 40 gives a band 91 high.
            int height = Math.Max(GapBelow, TEXTURES[TEX_BG_HIDE2_BOTTOM].h_) + 1;
            DrawScaledImage(g, 0, GetHeight() - GapBelow - 1, GetWidth(), height, TEX_BG_HIDE2_BOTTOM);
        }
        else if (GapBelow > 0)
        {
            // The band under a view too nearly square to fill its window matches the one above, and keeps off the view.
            DrawScaledImage(g, 0, GetHeight() - GapBelow, GetWidth(), Math.Max(GapBelow, TEXTURES[TEX_BG_HIDE2_BOTTOM].h_), TEX_BG_HIDE2_BOTTOM);
        }
    }

    private void PlaceKeys(Graphics g)
    {
        if (mode_ == MODE.OVERLAP)
        {
            PlaceOverlapKeys(g);
            return;
        }

        int stripHeight = ToPadUnits(GapBelow);
        // From here y counts from the view's lower edge for keys placed through AddTouch, which
        // adds the origin to their regions.
        g.SetOrigin(0, PadHeight - stripHeight);
        if (mode_ == MODE.FULL)
        {
            PlaceFullKeys(g, stripHeight);
        }
        else
        {
            PlacePlainKeys(g, stripHeight);
        }
    }

    private void PlaceOverlapKeys(Graphics g)
    {
        // The overlap layout puts the soft keys in the pad's lower corner, with the key's box
        // reaching 9 units past the right edge and 7 past the bottom.
        soft2X_ = PadWidth + 9 - SIZE_SOFT_KEY_WITDH;
        softY_ = PadHeight + 7 - SIZE_SOFT_KEY_HEIGHT;

        // The first frames of the boot are drawn before there is a system save to ask.
        AppData root = AppData.GetInstance();
        if (!root.IsSysSaveIntNull() && root.FlagCheck(AppData.FLAG.SHOW_SOFTKEY))
        {
            PlaceOuterSoftKeys(g, soft2X_, softY_);
            PlaceMiddleSoftKeys(g, softY_);
        }

        if (ShowsDeveloperKeys && dispAllDebugButton_)
        {
            PlaceOverlapDeveloperRow(g);
        }
    }

    /// <summary>While hidden the row stays where it is, unseen, and any of its keys brings it back.</summary>
    private void PlaceOverlapDeveloperRow(Graphics g)
    {
        const int Pitch = 36;

        int x = 0;
        foreach (ID id in OverlapDeveloperRow)
        {
            // With PTW set only SKIP passes. Otherwise all pass but DEBUG, which also needs
            // dispDebugButton_. A key left out takes no room, as x moves on only after a key is
            // placed.
            if (Config.PTW ? id == ID.SKIP : id != ID.DEBUG || dispDebugButton_)
            {
                // A null context registers the region without drawing, and the id HIDE with value
                // 0 replaces the key's own, so a hidden SKIP does not skip.
                AddTouch(hide_ ? null : g, x, 52 + GetY(), hide_ ? ID.HIDE : id, hide_ ? 0 : DeveloperKeyOf(id));
                x += Pitch;
            }
        }
    }

    private void PlacePlainKeys(Graphics g, int stripHeight)
    {
        int y = Config.DEBUG ? 4 : 7;
        PlaceOuterSoftKeys(g, RightKeyX, y);
        DrawNotice(g);
        PlaceMiddleSoftKeys(g, y);
        if (hide_)
        {
            // Registered directly, so the origin is not added and y counts from the pad's top.
            AddTouchComponent((int)ID.HIDE, 0, PadHeight - 30, GetWidth(), 35, 0, null);
        }
        else if (ShowsDeveloperKeys)
        {
            PlacePlainDeveloperRow(g, stripHeight - 21);
        }
        else if (!Config.DEBUG)
        {
            // When the full pad would not fit, AddTouch returns at once and the key is neither
            // drawn nor touchable.
            AddTouch(g, 122, stripHeight - 28, ID.PAD_ON, 0, FullPadFits());
        }
    }

    private bool FullPadFits()
    {
        int banner = Config.ADMOB_ENABLE ? AdMobView.GetAdHeight() : 0;
        // Compared in pixels: a canvas 960 high with the view at ratio 200 has 960 - 480 = 480
        // left, less any banner, and the full pad at its own ratio must fit in that.
        return canvas_.GetHeight() - 240 * GameView.GetInstance().GetScaleRatio() / 100 - banner >= SIZE_FULL * GetScaleRatio() / 100;
    }

    private void PlacePlainDeveloperRow(Graphics g, int y)
    {
        const int Slots = 7;

        int keyWidth = TEXTURES[TEX_SBUTTON].w_;
        // A page number outside the table leaves just the OPTION key.
        foreach ((int slot, ID id) in (PlainDeveloperPages.ElementAtOrDefault(optionPage_) ?? [ID.OPTION]).Index())
        {
            // The empty slot still counts, so the keys after it keep their columns.
            if (id == ID.MAX)
            {
                continue;
            }

            var column = GetDivisionArea(3, PadWidth - 3, 0, slot, Slots);
            float x = slot switch
            {
                0 => column.Left,
                3 => column.Right - keyWidth,
                _ => column.Center - keyWidth / 2,
            };
            AddTouch(g, x, y, id, DeveloperKeyOf(id));
        }
    }

    private void PlaceFullKeys(Graphics g, int padHeight)
    {
        AddTouch(g, 104, 0, ID.UP, Canvas.KEY_UP);
        AddTouch(g, 106, 107, ID.DOWN, Canvas.KEY_DOWN);
        AddTouch(g, 79, 27, ID.LEFT, Canvas.KEY_LEFT);
        AddTouch(g, 186, 25, ID.RIGHT, Canvas.KEY_RIGHT);
        AddTouch(g, 121, 41, ID.SELECT, Canvas.KEY_SELECT);
        if (ShowsDeveloperKeys)
        {
            AddTouch(g, LeftKeyX, 80, ID.DEBUG, Canvas.KEY_0);
            AddTouch(g, RightKeyX, 110, ID.SKIP, Canvas.KEY_7);
            if (!Config.PTW)
            {
                AddTouch(g, RightKeyX, 90, ID.DIALOG, Canvas.KEY_6);
                AddTouch(g, RightKeyX, 64, ID.HITTEST, 0);
            }
        }

        PlaceOuterSoftKeys(g, RightKeyX, 7);
        DrawNotice(g);
        DrawWatch(g, 320, 143);
        DrawBattery(g, 292, 142);
        AddTouch(g, LeftKeyX, padHeight - 28, ID.PAD_OFF);
    }

    private void PlaceOuterSoftKeys(Graphics g, int rightX, int y)
    {
        // Both ids press the same canvas key; WEB differs in getting the blinking mark beside its
        // label.
        PlaceSoftKey(g, LeftKeyX, y, IsWebLabel ? ID.WEB : ID.SOFT1, Canvas.KEY_SOFT1);
        PlaceSoftKey(g, rightX, y, ID.SOFT2, Canvas.KEY_SOFT2);
    }

    /// <summary>
    /// Two labels take the two inner columns of four. A single one goes to the centre as SOFTM,
    /// with the key code of whichever label exists. With neither, SOFTM has no label, and
    /// PlaceSoftKey leaves it out.
    /// </summary>
    private void PlaceMiddleSoftKeys(Graphics g, int y)
    {
        int halfKey = TEXTURES[TEX_BUTTON].w_ / 2;
        bool hasThird = LabelOf(ID.SOFT3) is not null;
        if (hasThird && LabelOf(ID.SOFT4) is not null)
        {
            PlaceSoftKey(g, ColumnCentre(1) - halfKey, y, ID.SOFT3, Canvas.KEY_SOFT3);
            PlaceSoftKey(g, ColumnCentre(2) - halfKey, y, ID.SOFT4, Canvas.KEY_SOFT4);
        }
        else
        {
            PlaceSoftKey(g, PadWidth / 2 - halfKey, y, ID.SOFTM, hasThird ? Canvas.KEY_SOFT3 : Canvas.KEY_SOFT4);
        }

        float ColumnCentre(int column) => GetDivisionArea(LeftKeyX, PadWidth - LeftKeyX, 0, column, 4).Center;
    }

    /// <summary>
    /// A soft key exists only while it has a label: null or empty text disables both its picture
    /// and its region.
    /// </summary>
    private void PlaceSoftKey(Graphics g, float x, int y, ID id, int key) => AddTouch(g, x, y, id, key, !string.IsNullOrEmpty(LabelOf(id)));

    private void DrawNotice(Graphics g)
    {
        if (IsWebLabel)
        {
            DrawImage(g, 15, 48, Language.Japanese() ? TEX_COPYLIGHT : TEX_COPYLIGHT_EN);
        }
    }
}
