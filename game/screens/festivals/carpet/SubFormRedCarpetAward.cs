namespace Glimmerfold.Screens;

/// <summary>The red carpet without its party of five, for nominees who walk alone.</summary>
public class SubFormRedCarpetAward : SubFormRedCarpetSub
{
    public SubFormRedCarpetAward() => party_.Hidden().Keys();

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2;
}
