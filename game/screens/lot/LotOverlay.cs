namespace Glimmerfold.Screens;

/// <summary>
/// A layout that is a piece of the lot. Its owner steps, places and draws it. It only animates: dozens run at once, so
/// none may read the keys, change the soft labels or close a form.
/// </summary>
public abstract class LotOverlay : LayoutScreen
{
    public override bool TakesTouches => false;

    public override bool Init() => true;

    public override bool OnSelectedScrollList(int id) => false;

    public override bool Update()
    {
        Animate();
        return true;
    }
}
