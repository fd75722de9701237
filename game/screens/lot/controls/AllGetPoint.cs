namespace Glimmerfold.Screens;

/// <summary>The panel that shows all the money and research points waiting on the lot.</summary>
public class AllGetPoint : LayoutScreen
{
    protected long money_;
    protected long researchPoints_;

    public const int Width = 68;

    /// <summary>The plate's painted edge, which the digits keep clear of.</summary>
    private const int Rim = 3;

    public bool IsVisible { get; protected set; } = true;

    // A long total shrinks to stay on the plate rather than run off its edge.
    protected override Layout Build() => new(
        Picture(RESCOM_IMG.ALL_GET_POINT, 0, 0, Width, 36).When(() => IsVisible)[
            Number(RESGAME_SEB.NUM, Price(() => money_), Right(-14), 3).Padded(-4).Fit(Width - 14 - Rim),
            Number(RESGAME_SEB.NUM, Grouped(() => researchPoints_), Right(-20), 21).Padded(-4).Fit(Width - 20 - Rim)])
    {
        IsOverlay = true,
    };
}

/// <summary>Lets a well-known company collect everything with one touch.</summary>
public sealed class AllGetPointSub : AllGetPoint
{
    private const int FromCompanyRank = 4;
    private const int LineHeight = 16;

    public void UpdatePoint()
    {
        money_ = Running.Town.townSystem.GetAllMoney();
        researchPoints_ = Running.Town.townSystem.GetAllReserchPoint();
        IsVisible = Running.CompanyRank >= FromCompanyRank && (money_ > 0 || researchPoints_ > 0);
    }

    public void TakeAll()
    {
        SelectForm town = Running.Town;
        UpdatePoint();
        Send(ResearchPointIcon.FRAME_ID.MONEY, money_, topY, town.statusBarRight.GetMoneyIconPos());
        Send(ResearchPointIcon.FRAME_ID.RESERCH, researchPoints_, topY + LineHeight, town.statusBarRight.GetResearchIconPos());
        town.townSystem.ClearAllResearchPointAndMoney();
        town.MainScreen_.UpdateGetPoint();
    }

    public override bool OnTouch(Key.ID keyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    public override bool OnSelectedScrollList(int id) => false;

    private void Send(ResearchPointIcon.FRAME_ID kind, long amount, int y, Vector2D counter)
    {
        if (amount > 0)
        {
            var icon = new ResearchPointIcon();
            icon.Init(leftX, y, counter, waitFrame: 1, kind, amount);
            Running.Town.ListResearchPointIcon.Add(icon);
        }
    }
}
