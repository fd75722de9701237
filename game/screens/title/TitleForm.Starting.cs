namespace Glimmerfold.Screens;

public sealed partial class TitleForm
{
    /// <summary>Starts the game that the registration screen has set up. If that fails the title stays and says so.</summary>
    public bool NewGame() => TryStart("エラーが発生しました。", () =>
    {
        apdat_.frmSelect_ = new SelectForm();
        apdat_.frmSelect_.NewGame(ClearData);
        apdat_.FlagOn(AppData.FLAG.SAVE_EXIST);
    });

    /// <summary>Loads a slot and goes to its lot. If that fails the title stays and says so.</summary>
    public bool ContinueGame(int slot)
    {
        if (!apdat_.SaveDataExists())
        {
            Push(new SubFormDialogOKSub(LT("セーブデータがありません")));
            return false;
        }

        return TryStart("ロードに失敗しました", () =>
        {
            apdat_.NewGame(slot);
            apdat_.frmSelect_ = new SelectForm();
            apdat_.LoadGame(slot);
            apdat_.InitWorld();
            apdat_.UpdateGameSpeed();
            apdat_.UpdateScreenFix();
        });
    }

    /// <summary>The lot becomes the current form only once it is whole, so half a game is never played or saved.</summary>
    private bool TryStart(string failure, Action prepare)
    {
        try
        {
            prepare();
        }
        catch (Exception error)
        {
            Log.Info(error);
            apdat_.save_ = null;
            apdat_.frmSelect_ = null;
            Push(new SubFormDialogOKSub(LT(failure)));
            return false;
        }

        // Reading a slot or making a new lot leaves the title's pictures and the load's own garbage behind, and the
        // collector would keep the room they took for good. Giving it back here, where the player waits anyway, keeps
        // the lot of a long career much nearer a young one in weight.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SetSoftLabel("", "", null, null);
        formMan_.ChangeCurrentForm(apdat_.frmSelect_);
        return true;
    }
}
