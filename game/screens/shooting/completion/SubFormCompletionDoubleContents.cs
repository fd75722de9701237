/*
 * Names both contents, and answers true to USER1 and USER2 before the base sees them, leaving the
 * film's title unwritten.
 */
namespace Glimmerfold.Screens;

/// <summary>The completion screen with both contents named.</summary>
public class SubFormCompletionDoubleContents : SubFormCompletionSub
{
    public SubFormCompletionDoubleContents() => contentLine_.ShowBoth();

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

public sealed class SubFormCompletionDoubleContentsSub : SubFormCompletionDoubleContents;
