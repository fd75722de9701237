namespace Glimmerfold.Screens;

// An element drawn later than its place in the layout, over what its owner draws after the screen.
public abstract partial class LayoutScreen
{
    private Element? raised_;
    private ElementBox raisedParent_;

    /// <summary>The element raised by <see cref="Raise"/> is being drawn, where its own pass placed it.</summary>
    protected bool IsDrawingRaised { get; private set; }

    /// <summary>
    /// Passes the element over in this draw and keeps it, at the place that this draw gave it, for <see cref="DrawRaised"/>.
    /// Call it from the element's own refresh.
    /// </summary>
    protected void Raise(Element element)
    {
        element.IsVisible = false;
        raised_ = element;
        raisedParent_ = element.Parent?.Box ?? new ElementBox(leftX, topY, GetGameWidth(), GetGameHeight());
    }

    /// <summary>Draws the element raised in the last draw, with its children and its touch, and forgets it.</summary>
    public void DrawRaised(Graphics g)
    {
        if (raised_ is not { } element)
        {
            return;
        }

        IsDrawingRaised = true;
        try
        {
            element.IsVisible = true;
            element.Draw(new DrawContext(g, raisedParent_));
        }
        finally
        {
            (IsDrawingRaised, raised_) = (false, null);
        }
    }
}
