namespace Glimmerfold.Screens;

/// <summary>Two puffs, side by side, over a newly opened slot.</summary>
public class SubFormExpansionEffect : LotOverlay
{
    protected int frameNum;

    protected override Layout Build() => new(Puff(-101), Puff(3)) { IsOverlay = true };

    private SpriteElement Puff(int x) => Sprite(RESSELECT_SEB.A_EFF_00, x, -99, 100, 100).AtFrame(() => frameNum);
}

/// <summary>Plays once, and tells when it is thick enough for the slot to appear behind it.</summary>
public sealed class SubFormExpansionEffectSub : SubFormExpansionEffect
{
    public new enum STATE { NONE, SHOW_BUILDING, END }

    public STATE GetState()
    {
        int frames = Res.GetSeb(RESSELECT_SEB.A_EFF_00).GetMaxFrame();
        return frameNum >= frames ? STATE.END : frameNum > frames / 2 ? STATE.SHOW_BUILDING : STATE.NONE;
    }

    // Never pushed, so these answers close nothing.
    public override bool OnTouch(Key.ID keyId) => true;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => true;

    public override bool Update()
    {
        frameNum++;
        return base.Update();
    }
}
