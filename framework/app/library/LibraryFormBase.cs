using System.Globalization;

namespace Pelko.App;

/// <summary>The base of the framework's own forms, which it can push over any game without knowing that game's screens.</summary>
public partial class LibraryFormBase(int id) : FormBase(id)
{
    protected const string BackLabel = "戻る";

    protected IApplication app_ = IApplication.GetCurrentApp();
    protected Canvas canvas_ = Canvas.GetInstance();

    /// <summary>The game's main surface.</summary>
    protected SurfaceBase? view_;

    protected int update_;
    protected int draw_;
    protected int select_;

    public static string LT(string text) => Language.LT(text);

    public static string LT(string text, string arg) => StringUtil.Replace(LT(text), arg) ?? "";

    public static string LT(string text, long arg) => LT(text, arg.ToString(CultureInfo.InvariantCulture));

    public override bool Init()
    {
        (update_, draw_) = (0, 0);
        canvas_.DecideKeyState();
        view_ = canvas_.GetSurfaceManager()?.GetSurfaceList()
            .FirstOrDefault(surface => surface.GetType().Name.Contains("GameView", StringComparison.Ordinal));
        view_?.RegistTouchEventHook(this, OnTouchEvent);
        return true;
    }

    public override bool Update()
    {
        update_ = (update_ + 1) % int.MaxValue;
        return true;
    }

    public override void Draw(Graphics g) => draw_ = (draw_ + 1) % int.MaxValue;

    public override bool Finish()
    {
        view_?.UnregistTouchEventHook(this);
        return true;
    }

    /// <summary>Whether the soft key that shows this label, or else <paramref name="key"/>, was pressed.</summary>
    public bool IsPushSoftLabel(string softlabel, int key = 0) =>
        (canvas_.GetSoftLabelL() == softlabel && canvas_.CheckKeyPulse(Canvas.KEY_SOFT1))
        || canvas_.CheckKeyPulse(key)
        || (canvas_.GetSoftLabelR() == softlabel && canvas_.CheckKeyPulse(Canvas.KEY_SOFT2));

    /// <summary>Moves the selection through a list with two keys, wrapping at its ends.</summary>
    protected void MoveSelection(int previousKey, int nextKey, int count)
    {
        if (canvas_.CheckKeyRepeat(previousKey))
        {
            select_ = (select_ + count - 1) % count;
        }
        else if (canvas_.CheckKeyRepeat(nextKey))
        {
            select_ = (select_ + 1) % count;
        }
    }
}
