/*
 * Adds a row of stars and two people to the picture window, all placed once in the constructor.
 * Advance animates the people and then lets the base handle dismissal.
 */
namespace Glimmerfold.Core;

/// <summary>A plain window that celebrates a new company rank with its stars and two people.</summary>
public class SubFormRank : PictureWindow
{
    private readonly MySprite[] spStars = new MySprite[AppData.TopRank];
    private readonly MySprite[] spParsons;

    /// <param name="rank">From 1 to 5.</param>
    public SubFormRank(int rank)
        : base(RESEVENT_IMG.WINDOW_RANK_UP)
    {
        // Ranks count from 1 and the names from 0, so rank 0 would fail here.
        spWindow_.SetText(LT("「<0>」になった!", Define.RANK_NAMES[rank - 1]), Lib.BLACK, plusY: 8);
        for (int i = 0; i < spStars.Length; i++)
        {
            spStars[i] = Decoration(Res.GetSeb(RESCOM_SEB.COMPANY_SCORE_LARGE), 42 + 25 * i, 23);
            // Rank 3 puts frame 1 on the stars at offsets 42, 67 and 92, and frame 0 on the rest.
            spStars[i].SetSebFrame(i < rank ? 1 : 0);
        }

        spParsons =
        [
            Decoration(Res.GetSeb(RESCHARA_SEB.CH_WAIT_RIGHT), 16, 96),
            Decoration(Res.GetSeb(RESCHARA_SEB.CH_WAIT_RIGHT_U), 186, 96),
        ];
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        // Drawn after the base so that the sprites lie over the window picture.
        foreach (MySprite sprite in spStars.Concat(spParsons))
        {
            sprite.Draw(g);
        }

        g.SetColor(234, 220, 3);
        g.DrawStringBold(LT("ランクアップ!"), view_.GetGameWidth() / 2, spWindow_.GetY() + 8, Color(59, 56, 29), Graphics.ANCHOR_CENTER);
    }

    protected override void Advance()
    {
        Array.ForEach(spParsons, static person => person.Update(null));
        base.Advance();
    }
}
