namespace Glimmerfold.Screens;

/// <summary>Holds the game while a worker loads and shows a full-screen advert, and says so when there was none.</summary>
public sealed class AdvertWindow(string adUnitId) : SubForm(TYPE.INTERSTITIAL_AD)
{
    private System.Threading.Tasks.Task<bool>? worker_;

    public override bool Update()
    {
        base.Update();
        worker_ ??= System.Threading.Tasks.Task.Run(Run);
        if (worker_ is { IsCompletedSuccessfully: true, Result: true } || dialog_ is not null)
        {
            Pop();
        }
        else if (worker_.IsCompleted)
        {
            Push(LT("通信に失敗しました。電波状況のいい所でやり直して下さい。"));
        }

        return true;
    }

    private bool Run()
    {
        using var advert = new InterstitialAd();
        advert.SetAdUnitId(adUnitId);
        if (!advert.Load())
        {
            return false;
        }

        advert.Show();
        return true;
    }
}
