namespace Glimmerfold.Screens;

/// <summary>The names of the main menu's entries, and a plain window that shows them.</summary>
public sealed class SubFormSystemMenu() : SubForm(TYPE.SYSTEM_MENU)
{
    public static readonly IReadOnlyDictionary<MENU_ID, string> SYSTEM_MENU_STR = new Dictionary<MENU_ID, string>
    {
        [MENU_ID.THEATER_LIST] = "映画館",
        [MENU_ID.MOVIE_LIST] = "映画一覧",
        [MENU_ID.FAN_LIST] = "ファン情報",
        [MENU_ID.OPTION] = "設定",
        [MENU_ID.PLAYING_MANUAL] = "遊び方",
        [MENU_ID.SCREEN_SHOT] = "シェアする",
        [MENU_ID.HIGH_SCORE] = "ハイスコア",
        [MENU_ID.END_GAME] = "ゲームを終了",
    };

    /// <summary>Where the window stands on a 240-square screen: it is 216 high and centred.</summary>
    private const int WindowTop = 12;

    private readonly MySprite window_ = new(Res.GetImage(RESFORMEDITOR_IMG.WINDOW_BASE));
    private MySprite[] spButtons_ = [];

    /// <summary>Where the window stood when the buttons were last placed on it.</summary>
    private (int X, int Y)? placedAt_;

    public enum MENU_ID
    {
        THEATER_LIST,
        MOVIE_LIST,
        FAN_LIST,
        OPTION,
        PLAYING_MANUAL,
        SCREEN_SHOT,
        HIGH_SCORE,
        END_GAME,
        MAX,
    }

    public override bool Init()
    {
        var answer = base.Init();
        spButtons_ = [.. SYSTEM_MENU_STR.Keys.Select(MakeButton)];
        Centre();
        return answer;
    }

    public override bool Update()
    {
        base.Update();
        return !apdat_.IsPushSoftLabel(SoftLabel.SOFT.MODORU) || Pop();
    }

    public override (int Width, int Height)? CentredWindow => (window_.GetWidth(), window_.GetHeight());

    public override void Draw(Graphics g)
    {
        base.Draw(g);

        // Centred again in every frame: a window resized under the menu left it where the old shape's centre was, over the status plates.
        Centre();
        window_.Draw(g);
        foreach (var button in spButtons_)
        {
            button.Draw(g);
        }
    }

    /// <summary>Centres the window in the game area and stands the buttons on it.</summary>
    private void Centre()
    {
        window_.UpdatePosCenter();
        // A departure for our plates: centred, the window laid its top edge over the money's plate.
        var placed = WindowElement.BelowPlates(new ElementBox(window_.GetX(), window_.GetY(), window_.GetWidth(), window_.GetHeight()), new ElementBox(0, 0, SubFormEx.GetGameWidth(), SubFormEx.GetGameHeight()), this);
        window_.SetPos(new Pos(placed.X, placed.Y));
        (int X, int Y) at = (window_.GetX(), window_.GetY());
        if (at == placedAt_)
        {
            return;
        }

        placedAt_ = at;
        for (var entry = 0; entry < spButtons_.Length; entry++)
        {
            var (row, column) = Math.DivRem(entry, 2);
            // The places are those of a 240-square screen, here counted from the centred window so that they stay on it in a window of any shape.
            spButtons_[entry].SetPos(new Pos(at.X + 22 + column * 102, at.Y + (91 - WindowTop) + row * 31));
        }
    }

    private MySprite MakeButton(MENU_ID entry)
    {
        var button = new MySprite(Res.GetImage(RESCOM_IMG.BUTTON_MENU_SELECT));
        button.SetUV(0, 0, 100, 32);
        button.SetText(LT(SYSTEM_MENU_STR[entry]), Ink.White);
        button.SetTextBold(true, Ink.Black);
        button.SetTextCenter(true);
        return button;
    }
}
