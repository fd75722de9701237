/*
 * Lays out three plates that each carry a key id, and turns the key touched into an answer for one
 * slot. The base class holds only the layout; the sealed subclass handles touches and keeps the
 * answer in ResultId. The key ids on the plates and those in OnTouch must agree, or a button would
 * give another button's answer.
 */
namespace Glimmerfold.Screens;

/// <summary>Three buttons for one slot: continue, start again, delete.</summary>
public class SubFormSaveDataMenu : LayoutScreen
{
    protected override Layout Build() => new(
        Gradient(Centre(), Middle(), 148, 182, Rgb(165, 225, 255), Rgb(80, 182, 255))
            .Framed(Rgb(78, 78, 78), Rgb(178, 181, 183), Rgb(208, 208, 208)).Faded(240)[
            Stock.Plate(Centre(), 23).OnKey(Key.ID._2)[Caption("つづきから")],
            Stock.Plate(Centre(), 76).OnKey(Key.ID._1)[Caption("はじめから")],
            Stock.Plate(Centre(), 128).OnKey(Key.ID._0)[Caption("削除")]])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };
}

/// <summary>Closes with the choice made for a slot.</summary>
public sealed class SubFormSaveDataMenuSub : SubFormSaveDataMenu
{
    public enum RESULT_ID
    {
        CONTINUE,
        NEW_GAME,
        DELETE,
        MAX,
    }

    public RESULT_ID ResultId { get; private set; } = RESULT_ID.MAX;

    public override bool OnTouch(Key.ID keyId)
    {
        ResultId = keyId switch
        {
            Key.ID._0 => RESULT_ID.DELETE,
            Key.ID._1 => RESULT_ID.NEW_GAME,
            Key.ID._2 => RESULT_ID.CONTINUE,
            _ => RESULT_ID.MAX,
        };
        // True only for the keys of the three plates; another key puts ResultId back to MAX, which
        // stands for no choice.
        return ResultId != RESULT_ID.MAX;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id) => false;
}
