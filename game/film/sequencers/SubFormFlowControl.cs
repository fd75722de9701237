namespace Glimmerfold.Film;

/// <summary>An invisible form that strings screens together into one piece of the game's flow.</summary>
public class SubFormFlowControl : SubForm
{
    /// <summary>The sequence is over.</summary>
    protected bool bEnd_;

    /// <summary>Tells whether the sequence is over.</summary>
    public override bool Update()
    {
        base.Update();
        if (!bEnd_)
        {
            Step();
        }

        return bEnd_;
    }

    /// <summary>Ends the sequence and takes it off the form stack, if it is on it.</summary>
    public virtual void SetEnd()
    {
        bEnd_ = true;
        Pop();
    }

    protected virtual void Step()
    {
    }
}
