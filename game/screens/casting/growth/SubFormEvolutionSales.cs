namespace Glimmerfold.Screens;

/// <summary>The list of sales targets, each with its icon.</summary>
public class SubFormEvolutionSales : SubFormEvolutionSub
{
    public SubFormEvolutionSales(CharaInfo? charaInfo, string roleName)
        : base(charaInfo, roleName)
    {
        window_.Title.Text = "営業活動";
        hint_.Text = "活動する内容を選んで下さい";
        rowPlate_.Image = RESGAME_IMG.DIRECTOR_FRAME00;
        rowName_.At(48, 2).Fit(155);
        rowIcon_.IsVisible = true;
        // As far in as a skill's price rather than two units in as written: the key focus's corner at the row's foot lay over the cost's last digit.
        price_.At(Right(-PriceInset), 14);
        price_.Width = 97;
        priceText_.Y = 1;
    }

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2;
}

/// <summary>Sends a person on a sales trip as soon as an affordable target is chosen.</summary>
public sealed class SubFormEvolutionSalesSub(CharaInfo charaInfo, string roleName) : SubFormEvolutionSales(charaInfo, roleName)
{
    protected override IEnumerable<Offer> ListOffers() =>
        Data.salesData.Where(target => Running.Town.IsSalesSelectenable[target.id]).Select(target =>
            new Offer(target.id, target.name_, target.cost_, Array.ConvertAll(Members<Growth>.All, growth => SalesGains.RangeOf(target, growth).Max > 0))
            {
                IconCell = new Pos(target.picU, target.picV),
            });

    protected override void Choose(Offer offer)
    {
        if (CanAfford(offer))
        {
            Pay(offer);
            Running.Town.SalesSelectNum[offer.Id]++;
            Push(new SubFormDirectorEvolution1Sub(Data.salesData[offer.Id], charaInfo_));
        }
    }
}
