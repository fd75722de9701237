namespace Glimmerfold.Screens;

public partial class SubFormEx
{
    public int currentTimeLineFrameId_ = -1;

    protected readonly List<MyFrameEvent> listFrameEvents_ = [];
    protected int maxTimeLineFrameNum_ = 1;

    /// <summary>The id that stands for "no event": the last member of the screen's event enumeration.</summary>
    protected int maxTimeLineEventId;

    public bool IsPlayTimeLine { get; set; }

    /// <summary>Stopped, or playing a single frame with no event on it, which changes nothing from one frame to the next.</summary>
    public bool IsTimeLineIdle => !IsPlayTimeLine || (maxTimeLineFrameNum_ <= 1 && listFrameEvents_.Count == 0 && currentTimeLineFrameId_ == 0);

    public virtual void PlayTimeLine() => IsPlayTimeLine = true;

    public virtual void OnTimeLineEvent(int eventId)
    {
    }

    /// <summary>Moves to an event's frame and runs the event.</summary>
    public void GotoTimeLineFrame(int eventId)
    {
        if (FrameEventOf(eventId) is { } target)
        {
            currentTimeLineFrameId_ = target.frameId;
            UpdateEvent(target);
        }
    }

    public int GetTimeLineFrame(int eventId) => FrameEventOf(eventId)?.frameId ?? -1;

    public bool IsOnTimeLineFrame(int eventId) => GetTimeLineFrame(eventId) == currentTimeLineFrameId_;

    /// <summary>The id of the event at the current frame, or -1. A stopped time line keeps answering it.</summary>
    public int GetCurrentFrameEvent() => FrameEventAt(currentTimeLineFrameId_) is { } current ? IdOf(current) : -1;

    /// <summary>Moves to a frame. An event there is run and then reported once more, which screens count on.</summary>
    public void SetCurrentTimeLineFrame(int frame, bool isPlay)
    {
        if (frame == -1)
        {
            return;
        }

        currentTimeLineFrameId_ = frame;
        if (FrameEventAt(frame) is { } reached)
        {
            UpdateEvent(reached);
            OnTimeLineEvent(IdOf(reached));
        }

        if (isPlay)
        {
            PlayTimeLine();
        }
    }

    public void AddCurrentTimeLineFrame(int addFrame, bool isPlay) => SetCurrentTimeLineFrame(currentTimeLineFrameId_ + addFrame, isPlay);

    /// <summary>Runs an event and the ones it jumps to. True when it closed the screen or jumped.</summary>
    public bool UpdateEvent(MyFrameEvent? frameEvent)
    {
        List<MyFrameEvent>? jumpedFrom = null;
        while (frameEvent is not null)
        {
            Fire(frameEvent);
            if (frameEvent.IsEnd)
            {
                Pop(immediately: false);
                return true;
            }

            if (frameEvent.gotoEventId is not { } targetId || FrameEventOf(targetId) is not { } target)
            {
                break;
            }

            (jumpedFrom ??= []).Add(frameEvent);
            currentTimeLineFrameId_ = target.frameId;
            frameEvent = jumpedFrom.Contains(target) ? null : target;
        }

        return jumpedFrom is not null;
    }

    protected void AdvanceTimeLine()
    {
        if (IsPlayTimeLine)
        {
            currentTimeLineFrameId_ = currentTimeLineFrameId_ + 1 < maxTimeLineFrameNum_ ? currentTimeLineFrameId_ + 1 : 0;
            UpdateEvent(FrameEventAt(currentTimeLineFrameId_));
        }
    }

    private void Fire(MyFrameEvent frameEvent)
    {
        if (frameEvent.seId is { } sound)
        {
            apdat_.PlaySe(sound);
        }

        if (IdOf(frameEvent) != maxTimeLineEventId)
        {
            OnTimeLineEvent(IdOf(frameEvent));
        }

        if (frameEvent.isStop)
        {
            IsPlayTimeLine = false;
        }
    }

    private int IdOf(MyFrameEvent frameEvent) => frameEvent.eventId ?? maxTimeLineEventId;

    private MyFrameEvent? FrameEventAt(int frame) => listFrameEvents_.FirstWith(frame, static (each, frame) => each.frameId == frame);

    private MyFrameEvent? FrameEventOf(int eventId) => listFrameEvents_.FirstWith(eventId, static (each, id) => each.eventId == id);
}
