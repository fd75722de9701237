using Glimmerfold.Entities;

namespace Glimmerfold.Screens;

/// <summary>Stops a passer-by for a word, and leads on to their scout card or to the merchant's shop. The lot owns it for good.</summary>
public sealed class SubFormTownTalkSub : SubFormTownTalk
{
    private const int TalkFrames = 120;
    private const int MerchantPicture = 174;
    private const string MerchantLine = "まいど！\nお客さん良いもの揃えてまっせ。\n内容が足りない時は声かけてな！";

    private CharaInfo? charaInfo;

    /// <summary>Who Details was pressed for: the card opens for them even if the balloon would have let them go meanwhile.</summary>
    private (CharaInfo? Person, CharaMerchant? Merchant)? chosen_;
    private CharaMerchant? charaMerchant;
    private int fukidashiX;
    private int fukidashiY;
    private int dispFrame;

    /// <summary>
    /// Who the balloon showed at the last draw, when its time ran out in the step since: the frame's input comes after the step, and a
    /// click on the Details that the player saw reached a balloon already empty, which closed and opened nothing.
    /// </summary>
    private (CharaInfo? Person, CharaMerchant? Merchant)? lastShown_;

    public bool IsVisible => GetChara() is not null;

    /// <summary>Where the talk stands over the lot while someone has their say.</summary>
    public ElementBox? PanelOverLot => IsVisible ? Panel : null;

    public Chara? GetChara() => (Chara?)charaInfo ?? charaMerchant;

    public int GetButtonX() => leftX + ButtonX;

    public int GetButtonY() => topY + ButtonY;

    public void SetCharaInfo(CharaInfo person)
    {
        if (charaInfo?.Id == person.Id)
        {
            return;
        }

        LetGo();
        charaInfo = person;
        person.StartTalkRoad();
        var row = person.GetCharaData();
        (rankFrame, specialty_, isVisiblePresent) = (row.rank_, IsStaff(row) ? row.Specialty_ : null, !person.IsGetedFirstResearchPoint);
        Say(person.name, person.PicId, row.talk_);
    }

    public void SetMerchant(CharaMerchant merchant)
    {
        if (charaMerchant is not null)
        {
            return;
        }

        LetGo();
        charaMerchant = merchant;
        merchant.StartTalkRoad();
        (rankFrame, specialty_, isVisiblePresent) = (null, null, false);
        Say("商人", MerchantPicture, MerchantLine);
    }

    /// <param name="scale">The camera's zoom in percent.</param>
    public bool Update(float cameraX, float cameraY, float scale)
    {
        if (GetChara() is not { } walker)
        {
            return true;
        }

        Update();
        fukidashiX = (int)(scale * (cameraX + AppData.VIEW_X + walker.charaX) / 100);
        fukidashiY = (int)(scale * (cameraY + AppData.VIEW_Y + view_.GetGameHeight() + walker.charaY) / 100);
        // Once Details is pressed the balloon stays for the few frames of its press, to open what was pressed, and while a press is
        // held on it: let go under the player's button, it closed, and the release opened nothing.
        if (chosen_ is null && (!Running.Town.CheckViewAreaX(fukidashiX, 0) || ++dispFrame >= TalkFrames)
            && !view_.CheckFirstTouch(Key.STATE.KEYCLICK, CUSTOM_KEY_ID.GOTO_CHARACTER_SCOUT.TouchValue()))
        {
            lastShown_ = (charaInfo, charaMerchant);
            LetGo();
        }

        return true;
    }

    public override void Draw(Graphics g)
    {
        lastShown_ = null;
        if (IsVisible)
        {
            g.FillTriangle(leftX + 93, topY + 7, leftX + 107, topY + 7, fukidashiX, fukidashiY, Ink.White);
            base.Draw(g);
        }
    }

    public override bool OnTouch(Key.ID keyId) => false;

    /// <summary>Never closes: the balloon stays on the lot, so neither the events bound to a screen's end nor the soft keys hear of one.</summary>
    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        if (keyId == CUSTOM_KEY_ID.GOTO_CHARACTER_SCOUT && GetChara() is not null)
        {
            chosen_ = (charaInfo, charaMerchant);
            GotoTimeLineFrame(TimeLineEventId.SELECT);
            PlayTimeLine();
        }
        else if (keyId == CUSTOM_KEY_ID.GOTO_CHARACTER_SCOUT && lastShown_ is var (person, merchant))
        {
            // Gone with no step left to play the press out: what it was pressed for opens at once.
            lastShown_ = null;
            Open(person, merchant);
        }

        return false;
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        if (eventId != TimeLineEventId.END)
        {
            return;
        }

        var (chosenPerson, chosenMerchant) = chosen_ ?? (charaInfo, charaMerchant);
        chosen_ = null;
        Open(chosenPerson, chosenMerchant);
        GotoTimeLineFrame(TimeLineEventId.START);
    }

    private void Open(CharaInfo? chosenPerson, CharaMerchant? chosenMerchant)
    {
        if (chosenPerson is { } person)
        {
            HandOverGift(person);
            Running.Town.Push(IsStaff(person.GetCharaData()) ? new SubFormPersonalInfoStaffScountSub(person) : new SubFormPersonalInfoPerformerScoutSub(person));
            LetGo();
        }
        else if (chosenMerchant is not null)
        {
            Running.Town.Push(new SubFormContentsShopSub(Running.Town.genreInfos));
        }
    }

    private static bool IsStaff(CharaData row) => row.firstType_ == (int)CharaInfo.Type.STAFF;

    private static void HandOverGift(CharaInfo person)
    {
        if (person.IsGetedFirstResearchPoint)
        {
            return;
        }

        var points = person.GetCharaData().researchPointByScout;
        Running.Pay(ResearchPointIcon.FRAME_ID.RESERCH, points);
        person.IsGetedFirstResearchPoint = true;
        Running.Town.Push(new SubFormMsgBoxSub(LT("<0>さんから\n研究ポイント<1>をもらった", $"{person.name}\t{points}")));
    }

    private void Say(string name, int picture, string line)
    {
        (charaName, imageIdChara, talk) = (name, picture, line);
        line_.Restart();
        dispFrame = 0;
    }

    private void LetGo()
    {
        charaInfo?.StartWalkingRoad();
        charaMerchant?.StartWalkOnRoad();
        (charaInfo, charaMerchant) = (null, null);
    }
}
