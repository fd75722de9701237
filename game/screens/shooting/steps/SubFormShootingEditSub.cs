namespace Glimmerfold.Screens;

/// <summary>With each take the editor cuts one empty frame out of the film, so that the audience has less to sleep through.</summary>
public sealed class SubFormShootingEditSub : SubFormShootingEdit
{
    private const int Lift = 20;

    // The scissors come in level along the strip, their tips a unit below the cast's feet, and snip down from there: lifted twenty
    // above the strip and arcing higher on their way, they crossed the cast standing over it.
    private const int Poised = 14;

    // The cut frame rises only to a unit below the cast's feet, eight above the strip: lifted as far as the scissors, it rose over the legs of whoever stood above it.
    private const int CutLift = 7;

    private readonly State<SUB_STATE> subState_ = new(SUB_STATE.MOVE_ICON);
    private int cutFrame_;

    public SubFormShootingEditSub(MovieDataMine movieData)
        : base(movieData, EnumData.StaffRole.EDIT) => stepName_ = "編集";

    public enum SUB_STATE
    {
        MOVE_ICON,
        CUT_FILM,
        CUT_OUT,
        MAX,
    }

    protected override bool StateIconMovieToTimeLine(bool isFirstFrame)
    {
        if (isFirstFrame && !ChooseCut())
        {
            return true;
        }

        switch (subState_.Get())
        {
            case SUB_STATE.MOVE_ICON:
                MoveIcons(frame => new Pos(Eased(55 - frame * FilmPitch, 0) - 10, -Poised));
                break;
            case SUB_STATE.CUT_FILM:
                MoveIcons(_ => new Pos(-10, Eased(-Poised, Lift)));
                break;
            default:
                LiftFrameOut();
                break;
        }

        if (subState_.Wait(MAX_MOVE_FRAME))
        {
            subState_.Set(subState_.Get() + 1);
        }

        if (subState_.Get() != SUB_STATE.MAX)
        {
            return false;
        }

        movieData_.RemoveTimeLineFrame(cutFrame_);
        UpdateMovieTimeLine();
        return true;
    }

    /// <summary>The scissors snip down through the film and pass out of sight at the stage's foot, not onto the figures below it.</summary>
    protected override void OnDrawFront(OnDrawData window)
    {
        var stage = set_.Box;
        window.G.PushClip(stage.X, stage.Y, stage.Width, stage.Height);
        base.OnDrawFront(window);
        window.G.PopClip();
    }

    private int Eased(int from, int to) => MyFormEditor.MyMath.GetPosByCos(MAX_MOVE_FRAME, subState_.counter_, from, to);

    /// <summary>Sends a pair of scissors to each edge of an empty frame, if there is one, but for the film's head.</summary>
    private bool ChooseCut()
    {
        if (movieData_.DrawFrame(isScene: false) is not { } frame)
        {
            return false;
        }

        cutFrame_ = frame;
        // The film's first frame has its head in the leader, so it takes one pair, at its far edge: a pair at its near edge lay on the leader.
        if (frame > 0)
        {
            targets_.Add((frame, default));
        }

        targets_.Add((frame + 1, default));
        subState_.Set(SUB_STATE.MOVE_ICON);
        return true;
    }

    private void LiftFrameOut()
    {
        targets_.Clear();
        strip_.Cells[cutFrame_].OffsetY = Eased(0, -CutLift);
        strip_.Cells[cutFrame_].Opacity = Eased(255, 0);
        foreach (var later in strip_.Cells.AsSpan(cutFrame_ + 1))
        {
            later.OffsetX = Eased(0, -Lift);
        }
    }
}
