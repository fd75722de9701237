namespace Glimmerfold.Screens;

/// <summary>Registers a new company in a save slot. Nothing is written until the start button is pressed.</summary>
public sealed class SubFormGameStartSub : SubFormGameStart
{
    private const int CompanyNameLength = 20;
    private const int PlayerNameLength = 17;

    private readonly List<CharaData> candidates_;
    private readonly int saveSlotId_;

    /// <param name="clearData">Whoever was under contract when that game ended can be president too.</param>
    public SubFormGameStartSub(int saveSlotId, ClearData? clearData)
    {
        saveSlotId_ = saveSlotId;
        candidates_ = [.. Data.charaData.Where(person => person.selectEnablePlayer || clearData?.IsCharaAgreement(person.id) == true)];
        maxPlayer_ = candidates_.Count;
        UpdatePlayerPic();
    }

    private CharaData Selected => candidates_[playerNum_];

    /// <summary>Makes a fresh game in a slot and gives it its names and its president's picture.</summary>
    public static void Register(int slot, string companyName, string playerName, int playerImageId)
    {
        var root = AppData.GetInstance();
        root.NewGame(slot);
        root.InitWorld();
        root.SetSaveValue(AppData.SAVE_NAME[slot], companyName);
        root.save_.SetValue(AppData.SAVES.COMPANY_NAME, companyName, true);
        root.save_.SetValue(AppData.SAVES.PLAYER_NAME, playerName, true);
        root.save_.SetValue(AppData.SAVEI.PLAYER_IMG_ID, playerImageId, true);
    }

    public override void OnTouchTextInput(Key.ID keyId)
    {
        if (keyId == CompanyKey)
        {
            new MainPanel(LT("会社名"), LT(companyName_), CompanyNameLength).Show(canvas_, typed => companyName_ = typed ?? companyName_);
        }
        else if (keyId == PresidentKey)
        {
            new MainPanel(LT("あなた（社長）の名前"), LT(playerName_), PlayerNameLength).Show(canvas_, typed => playerName_ = typed ?? playerName_);
        }
    }

    public override bool OnClick(Key.ID keyId)
    {
        if (keyId is PreviousKey or NextKey)
        {
            playerNum_ = (playerNum_ + (keyId == NextKey ? 1 : maxPlayer_ - 1)) % maxPlayer_;
            sebIdChara_ = RESCHARA_SEB.CH_WALK_RIGHT;
            PlayTimeLine();
        }

        // Every key waits out the press before it acts, so a second press in that time goes nowhere.
        base.OnClick(keyId);
        return true;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == StartKey)
        {
            Register(saveSlotId_, companyName_, playerName_, imageIdPlayer_);
        }

        return keyId == StartKey;
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        if (eventId == TimeLineEventId.END_OUT)
        {
            UpdatePlayerPic();
        }
        else if (eventId == TimeLineEventId.STAY)
        {
            sebIdChara_ = RESCHARA_SEB.CH_WAIT_RIGHT;
            strTalk_ = Selected.selectEnablePlayer ? Selected.talkInSelectPlayer : "今回から選べるようになりました。よろしくお願いいたします。";
            talk_.Restart();
        }
    }

    private void UpdatePlayerPic() => imageIdPlayer_ = Selected.picId_;
}
