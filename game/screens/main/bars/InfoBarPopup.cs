/*
 * Ends a notice's stay by counting calls up to a fixed limit, from zero again after a restart.
 */
namespace Glimmerfold.Screens;

/// <summary>A notice that leaves by itself.</summary>
public class InfoBarPopup : InfoBarControl
{
    private int dispCounter_;

    public InfoBarPopup(string dispText)
        : this(InfoBarController.InfoBarType.Popup, new InfoBarSub(), dispText)
    {
    }

    protected InfoBarPopup(InfoBarController.InfoBarType type, InfoBarSub screen, string dispText)
        : base(type, screen, dispText)
    {
    }

    /// <summary>
    /// Counts before comparing, so with a limit of 3 the third call returns true.
    /// </summary>
    protected override bool stateStay() => ++dispCounter_ >= Define.INFO_BAR_DISP_FRAME;

    protected override void Restart() => dispCounter_ = 0;
}
