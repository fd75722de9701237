namespace Glimmerfold.Screens;

/// <summary>The curtain transition: it closes, tells its owner, waits a moment and opens again.</summary>
public sealed class SubFormCurtainSub : SubFormCurtain
{
    private const int PhaseFrames = 10;

    /// <summary>How far each closed curtain reaches past the middle.</summary>
    private const int Overlap = 32;

    private readonly State<STATE> state_ = new(STATE.CLOSE);
    private readonly CURTAIN_TYPE curtainType_;

    public SubFormCurtainSub(CURTAIN_TYPE curtainType = CURTAIN_TYPE.ALL)
    {
        curtainType_ = curtainType;
        if (curtainType == CURTAIN_TYPE.OPEN_ONLY)
        {
            state_.Set(STATE.OPEN);
            Update();
        }

        // Hidden until the first update, so that the frame of construction draws nothing.
        isVisible_ = false;
    }

    public enum CURTAIN_TYPE
    {
        ALL,
        CLOSE_ONLY,
        OPEN_ONLY,
    }

    public new enum STATE
    {
        CLOSE,
        STAY,
        OPEN,
        END,
    }

    public STATE State => state_.Get();

    public override bool Update()
    {
        switch (State)
        {
            case STATE.CLOSE when Slide(isClosing: true):
                OnClosed();
                break;
            case STATE.STAY when state_.Wait(PhaseFrames):
                state_.Set(STATE.OPEN);
                break;
            case STATE.OPEN when Slide(isClosing: false):
                // Fully open it rests at the game's edges, which a wider window still shows, over whatever screen comes next.
                isVisible_ = false;
                state_.Set(STATE.END);
                GotoTimeLineFrame(TimeLineEventId.END);
                break;
        }

        return base.Update();
    }

    public override bool OnTouch(Key.ID keyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id) => false;

    private void OnClosed()
    {
        if (curtainType_ == CURTAIN_TYPE.CLOSE_ONLY)
        {
            RequestEnd();
            return;
        }

        state_.Set(STATE.STAY);
        PlayTimeLine();
    }

    /// <summary>Moves both curtains one frame on. True on the last.</summary>
    private bool Slide(bool isClosing)
    {
        int Between(int open, int closed) =>
            MyFormEditor.MyMath.GetPosByCos(PhaseFrames, state_.counter_, isClosing ? open : closed, isClosing ? closed : open);

        var middle = GetGameWidth() / 2;
        curtainX_ = (Between(-CurtainWidth, middle + Overlap - CurtainWidth), Between(GetGameWidth(), middle - Overlap));
        isVisible_ = true;
        return state_.Wait(PhaseFrames);
    }
}
