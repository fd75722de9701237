namespace Glimmerfold.Screens;

/// <summary>A window whose title counts its pages, between the two arrows that turn them.</summary>
public abstract class PagedWindow : LayoutScreen
{
    protected PagedWindow()
    {
        (KeyIdPageLeft, KeyIdPageRight) = (Key.ID._9, Key.ID._8);
        maxPage_ = 2;
    }

    public override bool OnTouch(Key.ID keyId) => false;

    protected WindowElement Pages(string title, int height = 217)
    {
        var window = Window("<0> <1> / <2>", 240, height).With(() => title).With(() => pageNum_ + 1).With(() => maxPage_);
        _ = window[PageArrows(Centre(), 14).When(() => maxPage_ > 1)];
        return window;
    }
}
