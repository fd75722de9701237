namespace Glimmerfold.Screens;

/// <summary>Closes and opens an iris, then photographs the lot and shares the picture. The lot drives it until its update answers true.</summary>
public sealed class SubFormScreenShotSub : SubFormScreenShot
{
    private const int CloseFrames = 30;
    private const int OpenFrames = 20;
    private const int Blades = 12;
    private const int BladeOverhang = 100;
    private const string ShareText = "「<0>」\n<1>" + Define.SHARE_CAPTURE_TEXT;

    private readonly State<STATE> state_ = new(STATE.WAIT_PUSH_BUTTON);
    private int? shutterRadius_;

    public new enum STATE
    {
        WAIT_PUSH_BUTTON,
        CLOSE_SHUTTER,
        OPEN_SHUTTER,
        WAIT_CAPTURE,
    }

    private int LongerSide => Math.Max(view_.GetGameWidth(), view_.GetGameHeight());

    public override bool Update()
    {
        switch (state_.Get())
        {
            case STATE.CLOSE_SHUTTER when StateShutter(CloseFrames, 2 * LongerSide, 0):
                state_.Set(STATE.OPEN_SHUTTER);
                break;
            case STATE.OPEN_SHUTTER when StateShutter(OpenFrames, 0, 2 * LongerSide):
                Share();
                break;
            case STATE.WAIT_CAPTURE:
                // Updates pause during the capture, so by now the picture is taken.
                Running.Town.Captured = false;
                return true;
        }

        // The layout keeps its own update through the shutter, though it is no longer drawn.
        base.Update();
        return false;
    }

    public override void Draw(Graphics g)
    {
        if (state_.Get() == STATE.WAIT_PUSH_BUTTON)
        {
            base.Draw(g);
        }
        else if (shutterRadius_ is { } radius)
        {
            DrawIris(g, radius);
        }
    }

    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId != ShootKey || state_.Get() != STATE.WAIT_PUSH_BUTTON)
        {
            return false;
        }

        Running.Town.SetSoftLabel(SoftLabel.SOFT.NONE, SoftLabel.SOFT.NONE, SoftLabel.SOFT.MAX, SoftLabel.SOFT.MAX);
        state_.Set(STATE.CLOSE_SHUTTER);
        return true;
    }

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id) => false;

    /// <summary>Moves the blades one frame on. True on the last.</summary>
    private bool StateShutter(int frames, int from, int to)
    {
        shutterRadius_ = MyFormEditor.MyMath.GetPosByCos(frames, state_.counter_, from, to);
        return state_.Wait(frames);
    }

    private void Share()
    {
        shutterRadius_ = null;
        state_.Set(STATE.WAIT_CAPTURE);
        // Without a host there is no page to link to, and a link without one would be broken: the line is left out.
        var link = Settings.Current.PortalAddress is { Length: > 0 } host ? $"{host}/?gid={MyConfig.PID}&r=share\n" : "";
        SNSShareUtil.ShareScreenshot(LT(ShareText, $"Glimmerfold\t{link}"), "", () => FormManager.GetInstance().DrawAllForms());
    }

    private void DrawIris(Graphics g, int radius)
    {
        var reach = LongerSide + BladeOverhang;
        for (var blade = 0; blade < Blades; blade++)
        {
            var step = 8 - blade;
            var (tip, leading, trailing) = (OnDial(step, radius), OnDial(step + 4, reach), OnDial(step + 3, reach));
            g.DrawLine(tip.x, tip.y, leading.x, leading.y, 2, Ink.Black);
            g.DrawLine(tip.x, tip.y, trailing.x, trailing.y, 2, Ink.Black);
            g.FillTriangle(leading.x, leading.y, trailing.x, trailing.y, tip.x, tip.y, Rgb(195, 208, 227));
        }
    }

    private Pos OnDial(int step, int radius)
    {
        var (sin, cos) = Math.SinCos(step * Math.Tau / Blades + Math.PI);
        return new Pos(view_.GetGameWidth() / 2 + (int)(radius * sin), view_.GetGameHeight() / 2 + (int)(radius * cos));
    }
}
