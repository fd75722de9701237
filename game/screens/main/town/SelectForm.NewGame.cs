/*
 * Sets up a new company and stages its opening. NewGame writes the flags and unlock counts first,
 * lays a finished game's record over them if one is given, then resets the town and each character
 * before it unlocks what the current rank allows. It finishes by hiding the first arrivals and
 * calling the bus, with events and main buttons off. EndOpening turns both back on, and pays the
 * high-score gift only if the flag set at the start says a record was carried over.
 */
using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Screens;

// A new company, and the opening in which its first members arrive by bus.
public sealed partial class SelectForm
{
    /// <param name="clearData">What a finished game hands on, if the player takes it.</param>
    public void NewGame(ClearData? clearData)
    {
        SetStartingFlags(isCarriedOver: clearData is not null);
        SetStartingProgress();
        if (clearData is not null)
        {
            CarryOver(clearData);
        }

        townSystem.NewGame();
        foreach (CharaInfo person in charaInfos)
        {
            SetStartingValues(person, clearData);
        }

        UpdateDiscoboryByCompanyRank();
        UpdateCharaNum();
        UpdateCrosswalk();
        SetActiveX();
        UpdatePos();
        StartOpening();
        MainScreen_.UpdateGetPoint();
    }

    /// <summary>The bus has dropped everybody off: the player takes over.</summary>
    public void EndOpening()
    {
        isEnableEvent_ = true;
        SetMainButtonVisible(true);
        if (apdat_.IsOn(SAVE_DATA_FLAG.USE_CLEAR_DATA))
        {
            PayChairmansGift();
        }
    }

    // Row by row, never the stored array itself: a record made before a table grew is shorter than it, and its new rows keep their starting values.
    private static void CopyRows<T>(T[] stored, T[] table) => Array.Copy(stored, table, Math.Min(stored.Length, table.Length));

    private void SetStartingFlags(bool isCarriedOver)
    {
        foreach (var (flag, isOnAtFirst) in apdat_.firstSaveDataFlag_)
        {
            // USE_CLEAR_DATA ignores its table value and follows whether a record was passed in;
            // EndOpening reads it later to decide on the gift. The other flags are written on or
            // off from the table, so none keeps its earlier state.
            if (flag == SAVE_DATA_FLAG.USE_CLEAR_DATA ? isCarriedOver : isOnAtFirst)
            {
                apdat_.On(flag);
            }
            else
            {
                apdat_.Off(flag);
            }
        }

        MainScreen_.UpdateMenuButtonU();
    }

    private void SetStartingProgress()
    {
        ResetAllFlags(isVisibleNewInDemand_, isOn: true);
        // Must precede UpdateDiscoboryByCompanyRank, which raises a discovered building's count to
        // at least 1: a table count of 0 becomes 1, 3 stays 3. Run afterwards, this would undo
        // that.
        buildenableNums_ = [.. Data.buildingData.Select(row => row.buildEnableNum_)];
    }

    private void CarryOver(ClearData clearData)
    {
        Running.Save.AddValue(SAVEL.MONEY, Define.CLEAR_BONUS_MONEY, true);
        CopyRows(clearData.BuildingLevel, buildingFirstLevel_);
        CopyRows(clearData.LocationLevel, locationFirstLevel_);
        CopyRows(clearData.IsSelectedDirectionality, isSelectedDirectionality_);
    }

    private void SetStartingValues(CharaInfo person, ClearData? clearData)
    {
        CharaData row = person.GetCharaData();
        person.PicId = row.picId_;
        person.type = (CharaInfo.Type)row.firstType_;
        person.name = clearData?.GetCharaName(person.Id) ?? row.baseName_;
        // The table's level is one higher than the stored one, so a row with 1 starts at 0; a
        // carried level is taken unchanged.
        person.level = clearData?.GetCharaLevel(person.Id) ?? row.firstLevel_ - 1;
        if (clearData is not null)
        {
            CopyRows(clearData.GetCharaSkillEquipment(person.Id), person.skillIds_);
            CopyRows(clearData.IsBoughtSkills(person.Id), person.IsBoughtSkills);
        }

        CopyRows(row.genre, person.genres);
        // The player's own character is left out of the members even if its row marks it as a
        // first member.
        person.IsMember = row.firstMember_ && row.id != charaPlayer.Id;
        person.Init();
    }

    private void StartOpening()
    {
        SetMainButtonVisible(false);
        // Holds back RunEvents, the check in each game step, until EndOpening; OnSubFormEvent does
        // not look at this flag.
        isEnableEvent_ = false;
        charaPlayer.IsVisible = false;
        foreach (CharaInfo passenger in charaInfos.Where(person => person.GetCharaData().firstMember_))
        {
            passenger.IsVisible = false;
        }

        carManager.AppearCar(CarManager.CarType.LOCA_BUS, true, null);
    }

    private void PayChairmansGift()
    {
        long gift = apdat_.GetHighScore() * Define.HIGH_SCORE_BONUS_GET_RATE;
        Running.Pay(ResearchPointIcon.FRAME_ID.MONEY, gift, waitFrames: 0);

        var thanks = new SubFormEventMoneySub();
        thanks.SetCharaInfos(charaInfos);
        // The multiple of 5 is fixed in this text, while the amount comes from
        // HIGH_SCORE_BONUS_GET_RATE, so the two have to be changed together.
        thanks.SetMessage(LT("会長から\nハイスコアの5倍の\n<0>Gを貰った!", Comma(gift)));
        Push(thanks);
    }
}
