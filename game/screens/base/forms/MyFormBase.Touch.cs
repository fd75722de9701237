namespace Glimmerfold.Screens;

public partial class MyFormBase
{
    public const int VALUE_QUALITY = 0xD0000;
    public const int VALUE_BGM_LEVEL = 0xF0000;
    public const int VALUE_SE_LEVEL = 0x100000;
    public const int VALUE_ORIENTATION = 0x110000;

    /// <summary>Marks a canvas key state that carries a touched list row.</summary>
    protected const int ListRowBit = int.MinValue;

    /// <summary>Marks a canvas key state that carries a touched custom key.</summary>
    protected const int CustomKeyBit = 0x20000000;

    protected const int TouchArgumentMask = 0xFFFF;

    private const int ValueUnused = 0xC0000;

    private readonly List<sTouchPoint> touchList_ = [];

    public static int Tv(int type, int value) => type | (value & TouchArgumentMask);

    /// <summary>The form's first look at a touch. False keeps it from becoming a key.</summary>
    public virtual bool OnTouchEvent(TouchEvent e) => true;

    /// <summary>The wheel turned over a point of the game, by whole lines toward the end. True when the form scrolled by it.</summary>
    public virtual bool OnWheel(int x, int y, int lines) => false;

    /// <summary>A mouse pointer came to rest over a point of the game, with no button held. True when the form took it.</summary>
    public virtual bool OnHover(int x, int y) => false;

    public override void SetTouchValue(int type, int value)
    {
        var canvas = Canvas.GetInstance();
        switch (type & ~TouchArgumentMask)
        {
            case Key.VALUE_KEY:
                canvas.KeyClick(1 << value);
                break;
            case Key.VALUE_KEY_SCROLL_LIST:
                canvas.KeyClick(value | ListRowBit);
                break;
            case Key.VALUE_KEY_CUSTOM:
                canvas.KeyClick(value | CustomKeyBit);
                break;
            case VALUE_QUALITY:
                apdat_.save_.SetValue(AppData.SAVEI.QUALITY, value, true);
                canvas.SetLinearFilterEnable(value == 1);
                formMan_.DrawAllForms();
                break;
            case VALUE_BGM_LEVEL:
                SetSoundLevel(AppData.SYSSAVEI.BGM_LEVEL, channel: 0, value);
                break;
            case VALUE_SE_LEVEL:
                if (SetSoundLevel(AppData.SYSSAVEI.SE_LEVEL, channel: 1, value))
                {
                    apdat_.PlaySe(RES_SND.SE_BUTTON);
                }

                break;
            case VALUE_ORIENTATION:
                apdat_.SetSaveValue(AppData.SYSSAVEI.SCREEN_ORIENTATION, value);
                app_.SetOrientation(value == -1 ? -1 : app_.GetOrientation());
                formMan_.DrawAllForms();
                canvas.GetSurfaceManager()?.CheckScreenRotation(true);
                break;
            case var unknown when Config.PRINT:
                throw new ArgumentException($"setTouchValue() : not found value type ({unknown})");
        }
    }

    public override int GetTouchValue(int type, int index) => (type & ~TouchArgumentMask) switch
    {
        VALUE_QUALITY => apdat_.save_.GetValue(AppData.SAVEI.QUALITY),
        VALUE_BGM_LEVEL => apdat_.GetSaveValue(AppData.SYSSAVEI.BGM_LEVEL),
        VALUE_SE_LEVEL => apdat_.GetSaveValue(AppData.SYSSAVEI.SE_LEVEL),
        VALUE_ORIENTATION => apdat_.GetSaveValue(AppData.SYSSAVEI.SCREEN_ORIENTATION),
        Key.VALUE_KEY or ValueUnused => 0,
        var unknown when Config.PRINT => throw new ArgumentException($"getTouchValue() : not found value type ({unknown})"),
        _ => 0,
    };

    public void ResetTouchList() => touchList_.Clear();

    /// <summary>Keeps a region for <see cref="AttachTouchList"/>, for things drawn into an offscreen picture.</summary>
    public void AddTouchListEx(Key.STATE id, int x, int y, int w, int h, int val, TouchOption? opt) =>
        touchList_.Add(new sTouchPoint(id, x, y, w, h, val, opt));

    public void AddTouchListExScale(Key.STATE id, int x, int y, int w, int h, int val, TouchOption? opt, int scale) =>
        AddTouchListEx(id, x * scale / 100, y * scale / 100, w * scale / 100, h * scale / 100, val, opt);

    public void AttachTouchList(Graphics g)
    {
        foreach (var point in touchList_)
        {
            if (point.id == Key.STATE.DLGCMD)
            {
                GameView.AddTouch(point.id);
            }
            else
            {
                GameView.AddTouch(g, point.id, point.x, point.y, point.w, point.h, point.val, point.opt);
            }
        }
    }

    private bool SetSoundLevel(AppData.SYSSAVEI option, int channel, int level)
    {
        if (apdat_.GetSaveValue(option) == level)
        {
            return false;
        }

        apdat_.SetSaveValue(option, level);
        var player = SoundPlayer.GetInstance();
        player.SetVolume(channel, level * AppData.VolumePerLevel);
        player.SetMute(channel, level == 0);
        player.ReflectVolumeAndMute();
        return true;
    }

    private readonly record struct sTouchPoint(Key.STATE id, int x, int y, int w, int h, int val, TouchOption? opt);
}
