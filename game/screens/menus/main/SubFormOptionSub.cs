/*
 * Turns each key of the options screen into a stored setting and the row to highlight. A touch
 * goes through Apply, which changes the setting by way of a small method for each option, and then
 * ReadSettings copies the stored values back into the fields that the layout draws. Those fields
 * are therefore only a view of the saves, though the volume steps are counted from them.
 */
using static Glimmerfold.Screens.CUSTOM_KEY_ID;
using Option = Glimmerfold.Tables.EnumData.Option;

namespace Glimmerfold.Screens;

/// <summary>Applies each option at once. They reach the disk with the next save.</summary>
public sealed class SubFormOptionSub : SubFormOption
{
    private const int MaxLevel = 5;
    /// <summary>
    /// Doubles as the stored value for "automatic"; any other stored orientation reads back as
    /// fixed.
    /// </summary>
    private const int AutomaticOrientation = -1;

    public SubFormOptionSub()
    {
        // Only the presence of the clear data counts, not what it holds. It both colours the
        // high-speed choice and lets its key act.
        isCleared_ = apdat_.GetSaveValue(AppData.SYSSAVEB.CLEAR_DATA) is not null;
        ReadSettings();
    }

    public override bool OnTouch(Key.ID keyId) => keyId == Key.ID.BACK;

    /// <summary>Every option, and the close button too, acts at once: nothing here waits for a press to swell.</summary>
    public override bool OnClick(Key.ID keyId)
    {
        base.OnClick(keyId);
        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        // A null answer keeps the highlighted row. With the music at 5, "up" asks for 6, SetLevel
        // refuses, and neither level nor row changes.
        selectingOptionId_ = Apply(keyId) ?? selectingOptionId_;
        ReadSettings();
        return false;
    }

    /// <summary>
    /// Must run after each change: a volume field left at 3 when 4 is stored would make the next
    /// "up" ask for 4 again.
    /// </summary>
    private void ReadSettings()
    {
        volumeBgm_ = apdat_.GetSaveValue(AppData.SYSSAVEI.BGM_LEVEL);
        volumeSe_ = apdat_.GetSaveValue(AppData.SYSSAVEI.SE_LEVEL);
        isHighSpeed_ = Running.Save.GetValue(AppData.SAVEI.HIGH_SPEED) == 1;
        isFixedScreen_ = Running.Save.GetValue(AppData.SAVEI.SCREEN_ORIENTATION) != AutomaticOrientation;
        isAutoSave_ = apdat_.IsOn(AppData.SAVE_DATA_FLAG.AUTO_SAVE);
        isPrioritySpeed_ = apdat_.IsOn(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED);
    }

    /// <summary>Acts on a key and answers the row that it selects, if any.</summary>
    private Option? Apply(CUSTOM_KEY_ID key) => key switch
    {
        OPTION_BGM_EXPLAIN => Option.BGM,
        OPTION_BGM_UP or OPTION_BGM_DOWN => UpdateBgm(volumeBgm_ + (key == OPTION_BGM_UP ? 1 : -1)),
        OPTION_SE_EXPLAIN => Option.SE,
        OPTION_SE_UP or OPTION_SE_DOWN => UpdateSe(volumeSe_ + (key == OPTION_SE_UP ? 1 : -1)),
        OPTION_SPEED_EXPLAIN => Option.GAME_SPEED,
        OPTION_SPEED_NORMAL => SetSpeed(isHigh: false),
        OPTION_SPEED_HIGH when isCleared_ => SetSpeed(isHigh: true),
        OPTION_SCREEN_EXPLAIN => Option.QUALITY,
        OPTION_SCREEN_QUALITY or OPTION_SCREEN_SPEED => SetPriority(isSpeed: key == OPTION_SCREEN_SPEED),
        OPTION_AUTO_SAVE_EXPLAIN => Option.AUTO_SAVE,
        OPTION_AUTO_SAVE_ON or OPTION_AUTO_SAVE_OFF => SetAutoSave(key == OPTION_AUTO_SAVE_ON),
        OPTION_ROT_EXPLAIN => Option.SCREEN_ROT,
        OPTION_ROT_AUTO => SetOrientation(AutomaticOrientation),
        OPTION_ROT_FIX => SetOrientation(app_.GetOrientation()),
        _ => null,
    };

    private Option? UpdateBgm(int level) => SetLevel(VALUE_BGM_LEVEL, level) ? Option.BGM : null;

    private Option? UpdateSe(int level) => SetLevel(VALUE_SE_LEVEL, level) ? Option.SE : null;

    /// <summary>
    /// Levels run from 0 to MaxLevel, both included. Anything outside is refused before it reaches
    /// the channel, and the false answer becomes a null row in the callers.
    /// </summary>
    private bool SetLevel(int channel, int level)
    {
        if (level is < 0 or > MaxLevel)
        {
            return false;
        }

        SetTouchValue(channel, level);
        return true;
    }

    private Option SetSpeed(bool isHigh)
    {
        // Stored as 1 or 0 because ReadSettings takes only 1 as high. UpdateGameSpeed is given no
        // value, so the setting is written before the call.
        Running.Save.SetValue(AppData.SAVEI.HIGH_SPEED, isHigh ? 1 : 0, isEventCheck: true);
        apdat_.UpdateGameSpeed();
        return Option.GAME_SPEED;
    }

    private Option SetPriority(bool isSpeed)
    {
        Switch(AppData.SAVE_DATA_FLAG.PRIORITY_SPEED, isSpeed);
        // The choice lives in the saved flag and in this property, and the two must be changed
        // together, before the town is told to update.
        IsSpeedPriority = isSpeed;
        Running.Town.UpdatePrioritySpeed();
        return Option.QUALITY;
    }

    private Option SetAutoSave(bool isOn)
    {
        Switch(AppData.SAVE_DATA_FLAG.AUTO_SAVE, isOn);
        return Option.AUTO_SAVE;
    }

    /// <summary>
    /// Takes either AutomaticOrientation or, for "fixed", the orientation that the app reports at
    /// the moment of the press.
    /// </summary>
    private Option SetOrientation(int orientation)
    {
        Running.Save.SetValue(AppData.SAVEI.SCREEN_ORIENTATION, orientation, isEventCheck: true);
        apdat_.UpdateScreenFix();
        return Option.SCREEN_ROT;
    }

    private void Switch(AppData.SAVE_DATA_FLAG flag, bool isOn)
    {
        if (isOn)
        {
            apdat_.On(flag);
        }
        else
        {
            apdat_.Off(flag);
        }
    }
}
