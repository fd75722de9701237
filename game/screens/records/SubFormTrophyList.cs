namespace Glimmerfold.Screens;

/// <summary>A paged list laid out for awards. Nothing fills it yet; <see cref="SubFormFestivalTorofy"/> is the one in use.</summary>
public class SubFormTrophyList : PagedWindow
{
    private const int Rows = 30;

    protected override Layout Build() => new(
        Pages("獲得賞一覧", 216).Closable()[
            Box(12, 28, 216, 162, Rgb(200, 218, 230), Rgb(233, 233, 233)),
            List(11, 27, cell: (214, 18), rows: 9, () => Rows).BarGap(4)[
                Text("0", 25, Middle(), size: 10),
                // A grey deep enough to read at 4.5 to 1 on the pale rows where the window makes the digits small.
                Text("0", Right(-9), Middle(), size: 10, Rgb(96, 96, 96)),
                Sprite(RESGAME_SEB.TROPHY_MINI, 2, 0)],
            Text("獲得した賞 <0>", Centre(), Bottom(-7), size: 12).With(() => 0)])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };
}

/// <summary>The award list, which choosing a row closes.</summary>
public sealed class SubFormTrophyListSub : SubFormTrophyList;
