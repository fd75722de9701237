namespace Glimmerfold.Screens;

/// <summary>Has the player choose between the studio and the lot's locations, and pays for the choice even beyond the budget.</summary>
public sealed class SubFormSelectLocationSub : SubFormSelectLocation
{
    private const int Studio = -1;

    public SubFormSelectLocationSub(TownSystem townSystem, MovieDataMine movieData)
    {
        var slots = townSystem.GetLocationList();
        sites_ =
        [
            new Site(Studio, "スタジオのみ", (int)RESBG_IMG.SELECT_STAGE_BG999),
            .. Enumerable.Range(0, slots.Length).Where(number => slots[number] is { id: >= 0 }).Select(number => SiteOf(number, slots[number]!, movieData)),
        ];
    }

    private Site Chosen => sites_[Math.Max(selectingId_, 0)];

    /// <summary>The chosen location's slot on the lot, or -1 for the studio alone.</summary>
    public int GetSelectedLocationNumber() => Chosen.Number;

    public override bool OnSelectedScrollList(int id)
    {
        // With the key focus on a row, Enter reaches the row rather than the button: on the row already chosen it decides, as the button does.
        if (id == selectingId_ && KeyFocus_.IsVisible)
        {
            return OnTouch(Key.ID._0);
        }

        if (id < sites_.Length)
        {
            selectingId_ = id;
            costText_ = YEN("p", Chosen.Cost);
            isOverBudget_ = Chosen.Cost > 0 && Running.Save.GetValue(AppData.SAVEL.MONEY) < Chosen.Cost;
            // The layout's decide key frame is reached once a row is chosen, so the soft key, Enter and a pad's confirm decide as the button does.
            GotoTimeLineFrame(TimeLineEventId.ShowDecision);
        }

        return false;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        var isDecided = keyId == Key.ID._0 || (keyId == Key.ID.SOFT2 && selectingId_ != NothingChosen);
        if (isDecided)
        {
            Running.Save.AddValue(AppData.SAVEL.MONEY, -Chosen.Cost, true);
        }

        return isDecided;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    /// <summary>The decide key with nothing chosen takes the studio.</summary>
    protected override bool IsKeyOffered(Key.ID keyId) => true;

    private static Site SiteOf(int number, LocationInfo location, MovieDataMine film)
    {
        var row = Data.locationData[location.id];
        var level = location.Level + 1 >= Define.MAX_LEVEL_LOCATION ? "レベルは最大です" : LT("レベル<0>", location.Level + 1);
        return new Site(number, row.name_, row.img_, row.useCost_, level, (float)location.Exp / location.GetMaxExp(), LT(FitMarkOf(SelectForm.GetLocationPoint(film, location))));
    }

    /// <summary>How well a location suits the film, as a text to translate; empty for no mark.</summary>
    // The word and its mark are one text, so that English can say the fit in words where a bare mark means nothing.
    public static string FitMarkOf(int point) => point switch
    {
        0 => "",
        1 => "相性 ○",
        _ => "相性 ◎",
    };
}
