/*
 * Lets the player pick a row with up and down, change its value with left and right, and leave
 * with the back soft key, which saves first. The values are kept as touch values under each row's
 * key, so Update and the touch areas that Draw registers work on the same store. ValueOf turns a
 * stored value into a choice counted from 0 and Stored turns it back, which matters only for the
 * rotation row, where automatic is kept as -1.
 */
namespace Glimmerfold.Core;

/// <summary>A plain settings window for the two volumes and the screen rotation.</summary>
public class SubFormConfig() : SubForm(TYPE.CONFIG)
{
    /// <summary>
    /// The index of the rotation row in Rows. The two must change together, as ValueOf, Stored and
    /// the drawing pick their case by it.
    /// </summary>
    private const int CONFIG_ORIENTATION = 2;
    private const int Automatic = -1;
    private const int RowHeight = 24;
    private const int HelpFontSize = 10;

    private static readonly (string Name, int Key, int Steps)[] Rows =
    [
        ("BGM", VALUE_BGM_LEVEL, 6),
        ("効果音", VALUE_SE_LEVEL, 6),
        ("回転", VALUE_ORIENTATION, 2),
    ];

    private static readonly string[] RotationNames = ["自動", "固定"];

    public int AddOriginX() => (view_.GetGameWidth() - AppData.VIEW_W) / 2;

    /// <summary>
    /// Centres a layout 240 high while its first 213 units fit, and otherwise one 216 high. A
    /// height of 300 gives 30; a height of 180 first gives -30, whose end at 183 lies past the
    /// edge, so the result is (180 - 216) / 2 = -18.
    /// </summary>
    public int AddOriginY()
    {
        int height = view_.GetGameHeight();
        int centred = (height - 240) / 2;
        return centred + 213 < height ? centred : (height - 216) / 2;
    }

    public override bool Update()
    {
        select_ = Stepped(select_, Rows.Length, Canvas.KEY_UP, Canvas.KEY_DOWN);
        int value = Stepped(ValueOf(select_), Rows[select_].Steps, Canvas.KEY_LEFT, Canvas.KEY_RIGHT);
        // Writing only on a change keeps a fixed rotation as it was stored; otherwise Stored would
        // replace it with the current orientation on every update.
        if (value != ValueOf(select_))
        {
            SetTouchValue(Rows[select_].Key, Stored(select_, value));
        }

        if (!apdat_.IsPushSoftLabel(SoftLabel.SOFT.MODORU))
        {
            return base.Update();
        }

        SaveSettings();
        return Pop();
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        g.PushOrigin(AddOriginX(), AddOriginY(), false);
        apdat_.DrawWindow(g, AppData.VIEW_W, AppData.VIEW_H, 0, LT("設定"));
        DrawWndBox(g, BOX_TYPE_DLG_BOTH_SPACE);
        for (int row = 0; row < Rows.Length; row++)
        {
            DrawRow(g, row, 42 + RowHeight * row);
        }

        DrawHelp(g);
        g.PopOrigin();
    }

    /// <summary>
    /// Wraps round at both ends: with 6 steps, back from 0 gives (0 + 6 - 1) % 6 = 5. Adding count
    /// keeps the sum from going negative, and both keys together cancel out.
    /// </summary>
    private int Stepped(int value, int count, int backKey, int forwardKey)
    {
        int step = (canvas_.CheckKeyRepeat(forwardKey) ? 1 : 0) - (canvas_.CheckKeyRepeat(backKey) ? 1 : 0);
        return (value + count + step) % count;
    }

    private int ValueOf(int row) => (row, GetTouchValue(Rows[row].Key, 0)) switch
    {
        (CONFIG_ORIENTATION, Automatic) => 0,
        (CONFIG_ORIENTATION, _) => 1,
        (_, int level) => level,
    };

    private int Stored(int row, int value) => (row, value) switch
    {
        (CONFIG_ORIENTATION, 0) => Automatic,
        (CONFIG_ORIENTATION, _) => app_.GetOrientation(),
        _ => value,
    };

    /// <summary>
    /// Only an IOException is caught, so a failed write still lets Update close the window.
    /// </summary>
    private void SaveSettings()
    {
        try
        {
            apdat_.SaveSystem();
        }
        catch (IOException error)
        {
            // The settings hold for this run, and go out with the next save.
            Log.Info(error);
        }
    }

    private void DrawRow(Graphics g, int row, int y)
    {
        if (row == select_)
        {
            Lib.FillBox(g, 29, y - 1, row == CONFIG_ORIENTATION && Jp() ? 38 : 56, 14, Color(255, 188, 3));
        }

        GameView.AddTouch(g, Key.STATE.KEYDOWN, -120, y - 6, 180, RowHeight, VALUE_SELECT | row);
        g.SetColor(AppData.COLOR_FONT_BLACK);
        g.DrawString(LT(Rows[row].Name), 30, y);
        if (row == CONFIG_ORIENTATION)
        {
            DrawRotation(g, y);
        }
        else
        {
            DrawVolume(g, row, y);
        }
    }

    private void DrawVolume(Graphics g, int row, int y)
    {
        TouchOption Pressing(int key) => TouchOption.Create().Keys(key);

        g.DrawString(ValueOf(row), 83, y, Graphics.ANCHOR_RIGHT);
        GameView.AddTouch(g, Key.STATE.MINUS, 60, y - 6, 55, RowHeight, VALUE_SELECT | row, Pressing(Canvas.KEY_LEFT));
        GameView.AddTouch(g, Key.STATE.PLUS, 195, y - 6, 240, RowHeight, VALUE_SELECT | row, Pressing(Canvas.KEY_RIGHT));
        TouchOption track = TouchOption.Drag(120, y - 6, 70, RowHeight, Rows[row].Steps, 1).ExtendValues(VALUE_SELECT | row);
        GameView.AddTouch(g, Key.STATE.TRACKBAR, 120, y - 6, 70, RowHeight, Rows[row].Key, track);
    }

    private void DrawRotation(Graphics g, int y)
    {
        for (int choice = 0; choice < RotationNames.Length; choice++)
        {
            int[] column = apdat_.GetEvenlyDivisionArea(95, 215, 0, choice, RotationNames.Length);
            (int left, int right, int centre) = (column[0], column[1], column[2]);
            if (choice == ValueOf(CONFIG_ORIENTATION))
            {
                Lib.FillBox(g, centre - 27, y - 1, 54, 14, AppData.COLOR_SELECT_BG);
            }

            bool locked = choice == 0 && apdat_.GetSaveValue(AppData.SYSSAVEI.LANDSPACE) == 0;
            g.SetColor(locked ? AppData.COLOR_FONT_GRAY : AppData.COLOR_FONT_BLACK);
            g.DrawString(LT(RotationNames[choice]), centre, y, Graphics.ANCHOR_CENTER);
            // The touch carries the stored form of the choice, -1 for automatic, because ValueOf
            // expects that form under VALUE_ORIENTATION.
            GameView.AddTouch(g, Key.STATE.KEYDOWN, left, y - 6, right - left, RowHeight, Tv(VALUE_ORIENTATION, Stored(CONFIG_ORIENTATION, choice)));
        }

        // Steps through 0 to 3, five counts each, so at count 17 the arrows stand 3 units further
        // out, at 85 and 218.
        int sway = loopCounter_ % 20 / 5;
        apdat_.resCom_.DrawSeb(g, 88 - sway, y + 6, (int)RESCOM_SEB.BARW2, 3);
        apdat_.resCom_.DrawSeb(g, 215 + sway, y + 6, (int)RESCOM_SEB.BARW2, 1);
    }

    private void DrawHelp(Graphics g)
    {
        const int Centre = AppData.VIEW_W / 2;
        g.PushFont(HelpFontSize);
        g.SetColor(AppData.COLOR_FONT_BLACK);
        if (select_ == CONFIG_ORIENTATION)
        {
            g.DrawString(LT("本体の向きに合わせて"), Centre, 120, Graphics.ANCHOR_CENTER);
            g.DrawString(LT("画面を回転するか設定します"), Centre, 131, Graphics.ANCHOR_CENTER);
        }
        else
        {
            g.DrawString(LT("ゲーム中のボリュームを設定します"), Centre, 120, Graphics.ANCHOR_CENTER);
        }

        g.PopFont();
    }
}
