namespace Glimmerfold.Screens;

/// <summary>Lists the open requests and hands in those that are met. Whether one is met is up to the story's events.</summary>
public sealed class SubFormDemandSub : SubFormDemand
{
    private const int SecondsPerView = 3;

    private bool isAutoChange_ = true;
    private int counterChange_;
    private bool isRequestUpdatePage_;

    public SubFormDemandSub()
    {
        Running.Town.ClearAllPopupDemand();
        UpdatePage();
    }

    /// <summary>Achieved requests come first, then the new ones.</summary>
    public override void UpdatePage()
    {
        var town = Running.Town;
        requests_ =
        [
            .. Data.demandData
                .Where(row => town.IsDemandSelectenable[row.id])
                .Select(row => new Request(row, town.IsDemandCleared[row.id], town.IsVisibleNewInDemand[row.id]))
                .OrderBy(request => request.IsAchieved ? 0 : request.IsNew ? 1 : 2),
        ];
    }

    public override bool Update()
    {
        if (isRequestUpdatePage_)
        {
            isRequestUpdatePage_ = false;
            UpdatePage();
        }

        if (isAutoChange_ && ++counterChange_ % (SecondsPerView * MyConfig.FPS) == 0)
        {
            isContent1_ = !isContent1_;
        }

        return base.Update();
    }

    public override bool OnSelectedScrollList(int id)
    {
        if (requests_.ElementAtOrDefault(id) is { IsAchieved: false } request)
        {
            Push(new SubFormDemandDetailSub(request.Row.id));
        }

        return false;
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID.SOFT1)
        {
            isAutoChange_ = false;
            isContent1_ = !isContent1_;
        }

        return false;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId)
    {
        // Until the rows are rebuilt they are stale: a second press in the same frame would hand a request in twice.
        if (!isRequestUpdatePage_ && requests_.ElementAtOrDefault(keyId - CUSTOM_KEY_ID.SCROLL_LIST_IDS) is { IsAchieved: true } request)
        {
            Complete(request.Row);
        }

        return false;
    }

    public override void OnFinish()
    {
        foreach (var request in requests_)
        {
            Running.Town.IsVisibleNewInDemand[request.Row.id] = false;
        }
    }

    private void Complete(DemandData request)
    {
        Push(new SubFormDemandDetailCompleteSub(request.id));
        Running.Save.AddValue(AppData.SAVEI.DEMAND_NUM, 1, isEventCheck: true);
        ScriptEvent.ExecuteScript(request.execsScript_, popup: true, null, null, line: 0, null);
        Running.Town.IsDemandSelectenable[request.id] = false;
        isRequestUpdatePage_ = true;
    }
}
