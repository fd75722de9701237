/*
 * Sets the shared layout, name and cap when GetInstance first builds the manager, and grants a
 * bonus by running a script event with the amount as text.
 */
namespace Glimmerfold.Services;

/// <summary>The game's install bonus: an event script decides what the amount buys.</summary>
public class MyInstall : InstallManager
{
    private MyInstall()
    {
        LAYOUT_ID = LAYOUT_TYPE_ONEDAY_ONCE;
        BONUS_NAME = Language.LT("クリスタル");
        BONUS_MAX = 9999;
    }

    public static new MyInstall GetInstance() => (MyInstall)(instance_ ??= new MyInstall());

    public override int[][]? GetBonusItemRateTable() => LAYOUT_ID == LAYOUT_PELKO_POINT_TASTE ? [[30]] : [[0, 5000], [100, 4000]];

    public override bool ExecuteApplyBonus(BonusItem item)
    {
        // Runs before Provisioning, so if the event throws, the source is not recorded as paid.
        ScriptEvent.ExecEvent(EventData.EVENT_CRYSTAL, JString.ValueOf(item.GetBonusValue()));
        Provisioning(item);
        return true;
    }
}
