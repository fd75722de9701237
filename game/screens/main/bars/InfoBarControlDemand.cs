namespace Glimmerfold.Screens;

/// <summary>A new request from the audience, brought by whoever makes it.</summary>
public sealed class InfoBarControlDemand : InfoBarPopup
{
    private int demandId_;

    public InfoBarControlDemand(int demandId)
        : base(InfoBarController.InfoBarType.Demand, new InfoBarDemandSub(), Data.demandData[demandId].content_)
    {
        demandId_ = demandId;
        ShowRequest();
    }

    public int DemandId => demandId_;

    public override bool Update()
    {
        Screen.Update();
        return base.Update();
    }

    public override void SaveOrLoad(IDisposable stream)
    {
        base.SaveOrLoad(stream);
        stream.Set(ref demandId_);
        if (stream.IsReading())
        {
            // The saved text is the request's in the language of the save; its row gives it in the one chosen since.
            Rename(Data.demandData[demandId_].content_);
        }

        ShowRequest();
    }

    private void ShowRequest() => ((InfoBarDemandSub)Screen).SetDemandId(demandId_);
}
