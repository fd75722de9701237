namespace Glimmerfold.Screens;

/// <summary>The tall strip of a request, with the asker and a hopeful word.</summary>
public class InfoBarDemand : InfoBarSub
{
    /// <summary>The room left of the widest hopeful word's balloon, in either language.</summary>
    public const int ClearOfBalloon = 94;

    public InfoBarDemand()
    {
        bar_.Sized(180, 44).Image = RESCOM_IMG.INFO_BAR_DEMAND;
        // The asker's balloon stands over the right of the box, where our longer requests ran under it: they wrap short of it.
        text_.At(18, Middle()).Sized(160, 40).WrapsAt(ClearOfBalloon);
        balloon_.IsVisible = true;
    }
}

/// <summary>Shows one request. A touch opens the list of them all.</summary>
public sealed class InfoBarDemandSub : InfoBarDemand
{
    private const string PortraitArchive = "game";

    private static readonly string[] Hopes = ["できるかな", "待ってます", "楽しみです", "どうでしょう", "いかがですか"];

    public InfoBarDemandSub() => balloon_.Text = Hopes[MyFormEditor.Random.Get(0, Hopes.Length - 1)];

    protected override bool Answers => true;

    public void SetDemandId(int demandId)
    {
        DemandData request = Data.demandData[demandId];
        message_ = request.content == BaseData.NoText ? request.popupText_ : LT(request.popupText_, request.content);
        imageIdChara_ = request.picId_;
        portrait_.IsVisible = request.res_ == PortraitArchive;
        person_.IsVisible = !portrait_.IsVisible;
    }

    public override bool OnClick(CUSTOM_KEY_ID keyId)
    {
        if (keyId == OwnKey && Running.Town.IsTopForm())
        {
            Running.Town.Push(new SubFormDemandSub());
        }

        return base.OnClick(keyId);
    }
}
