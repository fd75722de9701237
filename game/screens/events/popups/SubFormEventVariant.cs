namespace Glimmerfold.Screens;

/// <summary>The base of the pop-ups that dress the plain one for their occasion.</summary>
public abstract class SubFormEventVariant : SubFormEventSub
{
    /// <summary>The frames of the reward icon.</summary>
    protected enum Reward
    {
        Money,
        Research,
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);

    /// <summary>What the left and the right figure say. An empty text shows no balloon.</summary>
    protected void Say(string left, string right) => (leftBalloon_.Text, rightBalloon_.Text) = (left, right);

    protected void Strike(RESCHARA_SEB sides, RESCHARA_SEB centre) =>
        (leftFigure_.Animation, centreFigure_.Animation, rightFigure_.Animation) = (sides, centre, sides);

    protected void Stand((int X, int Y) left, (int X, int Y) right)
    {
        (leftFigure_.X, leftFigure_.Y) = left;
        (rightFigure_.X, rightFigure_.Y) = right;
    }

    /// <summary>Puts a sparkling icon where the centre figure stood.</summary>
    protected void Show(Reward reward)
    {
        centreFigure_.IsVisible = false;
        sparkles_.IsVisible = true;
        rewardIcon_.AtFrame((int)reward).IsVisible = true;
    }
}
