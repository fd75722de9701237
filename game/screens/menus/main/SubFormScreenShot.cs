namespace Glimmerfold.Screens;

/// <summary>A prompt and a shutter button over the bare lot.</summary>
public class SubFormScreenShot : LayoutScreen
{
    protected const Key.ID ShootKey = Key.ID._9;

    protected BoxElement shutter_ = null!;
    protected TextBlockElement prompt_ = null!;

    /// <summary>
    /// The prompt and its button as the last frame drew them, in the game area's units; null while they are not shown. A studio's
    /// progress panel, lowered over the street in a wide window, ends above them, as it does above the town's own panels.
    /// </summary>
    public ElementBox? PromptBox => shutter_.IsShown && prompt_.IsShown
        ? new ElementBox(Math.Min(shutter_.Box.X, prompt_.Box.X), prompt_.Box.Y, Math.Max(shutter_.Box.Right, prompt_.Box.Right) - Math.Min(shutter_.Box.X, prompt_.Box.X), shutter_.Box.Bottom - prompt_.Box.Y)
        : null;

    protected override Layout Build() => new(
        Box(Centre(), Bottom(-4), 60, 20, Ink.Dark, Ink.White).OnKey(ShootKey, Key.STATE.KEYDOWN).As(out shutter_)[
            Text("撮影", Centre(), Middle(), size: 12, Ink.Sky),
            TextBlock("町の写真を撮って\nSNSでシェアしよう！", Centre(), -41, 220, 37, size: 12).Centred().Outlined(Ink.White).As(out prompt_)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
        KeepsTownSharp = true,
    };
}
