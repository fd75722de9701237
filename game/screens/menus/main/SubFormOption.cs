using static Glimmerfold.Screens.CUSTOM_KEY_ID;
using Option = Glimmerfold.Tables.EnumData.Option;

namespace Glimmerfold.Screens;

/// <summary>The options, a row each, over an explanation of the selected row.</summary>
public class SubFormOption : LayoutScreen
{
    protected int volumeBgm_;
    protected int volumeSe_;
    protected bool isHighSpeed_;
    protected bool isPrioritySpeed_;
    protected bool isAutoSave_;
    protected bool isFixedScreen_;

    /// <summary>A game has been played to its end, which opens the high speed.</summary>
    protected bool isCleared_;

    /// <summary>Off, because a desktop's window does not turn.</summary>
    protected bool isVisibleRot_;

    protected Option selectingOptionId_ = Option.BGM;

    private const int RowPitch = 22;
    private const int LeftChoice = 76;
    private const int RightChoice = 144;

    private CUSTOM_KEY_ID heldKey_ = MAX;

    public override bool Update()
    {
        heldKey_ = MAX;
        return base.Update();
    }

    public override void OnHold(CUSTOM_KEY_ID keyId) => heldKey_ = keyId;

    // The marks have no keys of their own (see Choice), but their keys still click as the marks' would.
    public override void PlaySe(Key.ID keyId)
    {
        if (keyId is Key.ID._5 or Key.ID._7)
        {
            apdat_.PlaySe(RES_SND.SE_BUTTON);
            return;
        }

        base.PlaySe(keyId);
    }

    protected override Layout Build() => new(
        Window("設定", 240, 217).Closable()[
            Box(15, 36, 210, 145, Ink.White)[
                Line(Option.BGM, "BGM", OPTION_BGM_EXPLAIN)[Level(() => volumeBgm_, OPTION_BGM_DOWN, OPTION_BGM_UP, arrowY: 6, numberY: -1)],
                Line(Option.SE, "効果音", OPTION_SE_EXPLAIN, Key.STATE.KEYDOWN)[Level(() => volumeSe_, OPTION_SE_DOWN, OPTION_SE_UP, arrowY: 9, numberY: 3)],
                Line(Option.GAME_SPEED, "速度", OPTION_SPEED_EXPLAIN, Key.STATE.KEYDOWN)[
                    Choice(LeftChoice, "通常", OPTION_SPEED_NORMAL, () => !isHighSpeed_, y: 1),
                    Choice(RightChoice, "高速", OPTION_SPEED_HIGH, () => isHighSpeed_, isOpen: () => isCleared_, y: 1)],
                Line(Option.QUALITY, "画面", OPTION_SCREEN_EXPLAIN)[
                    Choice(LeftChoice, "描画優先", OPTION_SCREEN_QUALITY, () => !isPrioritySpeed_, y: 1),
                    Choice(RightChoice, "速度優先", OPTION_SCREEN_SPEED, () => isPrioritySpeed_, y: 1)],
                Line(Option.AUTO_SAVE, "オートセーブ", OPTION_AUTO_SAVE_EXPLAIN)[
                    Choice(LeftChoice, "ON", OPTION_AUTO_SAVE_ON, () => isAutoSave_),
                    Choice(RightChoice, "OFF", OPTION_AUTO_SAVE_OFF, () => !isAutoSave_)],
                Line(Option.SCREEN_ROT, "回転", OPTION_ROT_EXPLAIN).When(() => isVisibleRot_)[
                    Choice(LeftChoice, "自動", OPTION_ROT_AUTO, () => !isFixedScreen_),
                    Choice(RightChoice, "固定", OPTION_ROT_FIX, () => isFixedScreen_)]],
            TextBlock(() => EnumData.OPTION_EXPLAIN[selectingOptionId_], 18, 184, 206, 27, size: 12)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    // The mark of a chosen speed is the choice's own fill, with no key of its own: a key on the mark would lie on the choice's touch and only click.
    private static Element Choice(int x, string label, CUSTOM_KEY_ID key, Func<bool> isChosen, Func<bool>? isOpen = null, int y = 0) =>
        Box(x, y, 60, 16, Ink.White).Filled(() => isChosen() ? Rgb(255, 142, 41) : Ink.White).OnKey(key)[
            Text(label, Centre(), Middle(), size: 12).Colored(() => isOpen?.Invoke() == false ? Rgb(110, 110, 110) : Ink.Black)];

    /// <param name="touch">The sound and speed labels answer as soon as they are pressed, the others once let go.</param>
    // The labels start seven units left of their written place, their touch with them: オートセーブ, written for a narrower word, shrank
    // there to a size well below the labels above it.
    private Element Line(Option option, string label, CUSTOM_KEY_ID key, Key.STATE touch = Key.STATE.KEYCLICK) => Area(0, 11 + (int)option * RowPitch, 210, 16)[
        Area(3, 0, 70, 16).OnKey(key, touch)[
            Text(label, 3, Middle(), size: 12).Colored(() => option == selectingOptionId_ ? Ink.Red : Rgb(0, 0, 255)).Fit(66)]];

    private Element[] Level(Func<long> level, CUSTOM_KEY_ID down, CUSTOM_KEY_ID up, int arrowY, int numberY) =>
    [
        Arrow(98, arrowY, frame: 0, down),
        Text("<0>", 137, numberY, size: 12).With(level).Anchored(Anchor.TopCentre),
        Arrow(174, arrowY, frame: 1, up),
    ];

    private SpriteElement Arrow(int x, int y, int frame, CUSTOM_KEY_ID key) =>
        Sprite(RESCOM_SEB.BTNVOLUME, x, y, 22, 22).AtFrame(() => heldKey_ == key ? frame + 2 : frame).OnKey(key, Key.STATE.KEYENTER);
}
