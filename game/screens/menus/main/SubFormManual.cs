/*
 * Shows help a page at a time: UpdatePage copies the current text into manualText_, which the
 * layout reads through a lambda, so a page turn needs no rebuilt layout.
 */
namespace Glimmerfold.Screens;

/// <summary>A page of help, with a picture on the last.</summary>
public class SubFormManual : PagedWindow
{
    protected string manualText_ = "";

    protected override Layout Build() => new(
        Pages("遊び方", 216).Closable()[
            Box(10, 32, 220, 180, Ink.White)[TextBlock(() => manualText_, 6, 5, 210, 170, size: 12).Spaced(2)],
            Picture(RESCOM_IMG.MANUAL_IMAGE, 13, 65, 216, 116).When(() => pageNum_ == maxPage_ - 1)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
        IsEnterOnly = true,
    };
}

/// <summary>Turns the pages of the Manual table.</summary>
public sealed class SubFormManualSub : SubFormManual
{
    public SubFormManualSub()
    {
        // The picture waits for index maxPage_ - 1: with five texts, index 4.
        maxPage_ = apdat_.manualTexts_.Length;
        UpdatePage();
    }

    public override void UpdatePage() => manualText_ = apdat_.manualTexts_[pageNum_];

    public override bool OnSelectedScrollList(int id) => false;
}
