using static Glimmerfold.Screens.SpinningIcon;
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

// The icons that a take throws onto the film strip.
public partial class SubFormShootingSub
{
    protected const int MAX_MOVE_FRAME = 16;

    private const int ArcHeight = 30;
    private const int SpinPerFrame = 45;

    /// <summary>The strip's frames at which icons are flying, each with its icon's offset from the frame's window.</summary>
    protected readonly List<(int Frame, Pos Offset)> targets_ = [];

    private int rotRateIcon_;
    private int scaleRateIcon_ = 100;

    /// <summary>How many frames the current take hits; none where it cannot.</summary>
    protected virtual int TargetNum => movieData_.CountScenes() < 2 ? 0 : 2;

    public void UpdateMovieTimeLine() => strip_.Show(movieData_);

    /// <summary>How far a flight has risen above its straight line.</summary>
    protected static int Arc(int frame) => (int)(Math.Sin(frame * Math.PI / MAX_MOVE_FRAME) * ArcHeight);

    /// <summary>Changes a frame of the film and answers which.</summary>
    protected virtual int GetNextTargetInMovieTimeLine() => movieData_.StrengthenAnyScene()!.Value;

    /// <summary>One frame of a take's effect on the strip. True when it is over.</summary>
    protected virtual bool StateIconMovieToTimeLine(bool isFirstFrame)
    {
        if (isFirstFrame && !ChooseTargets())
        {
            return true;
        }

        var counter = state_.counter_;
        rotRateIcon_ += SpinPerFrame;
        scaleRateIcon_ = 100 + (int)(Math.Sin(counter * Math.PI / 12) * 100);
        MoveIcons(frame => new Pos(
            Tween.GetPosByCos(MAX_MOVE_FRAME, counter, 45 - frame * FilmPitch, 0) + 8,
            Tween.GetPosByCos(MAX_MOVE_FRAME, counter, -45, 0) - Arc(counter) + 8));
        if (!state_.Wait(MAX_MOVE_FRAME))
        {
            return false;
        }

        apdat_.PlaySe(RES_SND.SE_PARAM);
        targets_.Clear();
        UpdateMovieTimeLine();
        return true;
    }

    protected void MoveIcons(Func<int, Pos> offsetAtFrame)
    {
        for (var index = 0; index < targets_.Count; index++)
        {
            targets_[index] = (targets_[index].Frame, offsetAtFrame(targets_[index].Frame));
        }
    }

    protected override void OnDrawFront(OnDrawData window)
    {
        var cell = new ElementBox(iconU_, iconV_, StepIconSize, StepIconSize);
        foreach (var (frame, offset) in targets_)
        {
            var at = strip_.WindowOf(frame);
            SpinningIcon.Draw(window.G, RESGAME_IMG.ICON_MAKING_MOVIE, cell, at.x + offset.x, at.y + offset.y, scaleRateIcon_ * StepIconSize / 100, rotRateIcon_);
        }
    }

    private bool ChooseTargets()
    {
        for (var left = TargetNum; left > 0; left--)
        {
            targets_.Add((GetNextTargetInMovieTimeLine(), default));
        }

        if (targets_.Count > 0)
        {
            explain_ = GetVoice(VOICE_TIMING_ID.DROP_TO_PARAM);
        }

        rotRateIcon_ = 0;
        return targets_.Count > 0;
    }
}
