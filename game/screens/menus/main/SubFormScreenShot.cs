namespace Glimmerfold.Screens;

/// <summary>A prompt and a shutter button over the bare lot.</summary>
public class SubFormScreenShot : LayoutScreen
{
    protected const Key.ID ShootKey = Key.ID._9;

    protected override Layout Build() => new(
        Box(Centre(), Bottom(-4), 60, 20, Ink.Dark, Ink.White).OnKey(ShootKey, Key.STATE.KEYDOWN)[
            Text("撮影", Centre(), Middle(), size: 12, Rgb(0, 176, 240)),
            TextBlock("町の写真を撮って\nSNSでシェアしよう！", Centre(), -41, 220, 37, size: 12).Centred().Outlined(Ink.White)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
        KeepsTownSharp = true,
    };
}
