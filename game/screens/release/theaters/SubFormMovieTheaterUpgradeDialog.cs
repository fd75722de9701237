namespace Glimmerfold.Screens;

/// <summary>The theater screen asking about an upgrade in a pop-up of its own. Only the developer's screen list shows it.</summary>
public class SubFormMovieTheaterUpgradeDialog : SubFormMovieTheaterSub
{
    public SubFormMovieTheaterUpgradeDialog()
    {
        popup_.IsVisible = true;
        prompt_.IsVisible = false;
        streetPanel_.IsVisible = false;
        popupCheer_.IsVisible = false;
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

/// <inheritdoc/>
public sealed class SubFormMovieTheaterUpgradeDialogSub : SubFormMovieTheaterUpgradeDialog;

/// <summary>The same pop-up once the upgrade is done.</summary>
public class SubFormMovieTheaterUpgradeFix : SubFormMovieTheaterUpgradeDialog
{
    public SubFormMovieTheaterUpgradeFix()
    {
        popupSparkles_.IsVisible = true;
        popupCheer_.IsVisible = true;
        popupCost_.IsVisible = false;
        popupMessage_.Text = "アップグレード完了!";
        popupMessage_.Y = 48;
        popupBackButton_.X = -1;
    }
}

/// <inheritdoc/>
public sealed class SubFormMovieTheaterUpgradeFixSub : SubFormMovieTheaterUpgradeFix;
