namespace Glimmerfold.Screens;

/// <summary>The banner of a year that is beginning.</summary>
public class SubFormNewYear : LayoutScreen
{
    /// <summary>Whole years gone by.</summary>
    protected int year;

    protected override Layout Build() => new(
        Window("<0>年目", 180, 80).Framed(RESEVENT_IMG.WINDOWNEWYEAR).With(() => year + 1).Set(e => e.Title.Y = 24)[
            Stock.TapArea(40, 80),
            Stock.Extra(RESGAME_SEB.CHARA_WAIT_RIGHT, 14, 45).Animated(10),
            Stock.Extra(RESGAME_SEB.CHARA_WAIT_RIGHT, 136, 45, RESGAME_IMG.CHARA01).Animated(3).Flipped(),
            Stock.GoOn(Centre(40), Bottom(-9))])
    {
        IsEnterOnly = true,
    };
}

/// <summary>Announces the new year until a click or a key.</summary>
public sealed class SubFormNewYearSub : SubFormNewYear
{
    public SubFormNewYearSub(int year) => this.year = year;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id) => false;
}
