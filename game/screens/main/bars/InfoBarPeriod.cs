namespace Glimmerfold.Screens;

/// <summary>The strip of a festival's good news.</summary>
public class InfoBarPeriod : InfoBarSub
{
    public InfoBarPeriod() => bar_.Image = RESCOM_IMG.INFO_BAR_FESTIVAL;
}

/// <inheritdoc/>
public sealed class InfoBarPeriodSub : InfoBarPeriod;
