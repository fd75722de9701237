using System.Globalization;

namespace Glimmerfold.Screens;

/// <summary>Celebrates the rank that it is given. Raising the rank is its opener's work.</summary>
public class SubFormDialogRankUpSub : SubFormDialogRankUp
{
    private const int MiddleRank = 3;

    private static readonly string[] RankNames = ["", "映画業界ビギナー", "映画業界人", "映画業界のプロ", "映画業界の達人", "映画業界の神"];

    /// <param name="rank">The rank being reached, 1 to 5.</param>
    public void Init(int rank)
    {
        rankName = RankNames[rank];
        litStars_ = rank - 1;
        starX = (rank - MiddleRank) * StarPitch;
        // The second face differs from the first whenever the company has two; with one picture only, it repeats at once.
        var people = Running.Town.charaInfos;
        imageIdChara = Stock.DrawFaces(people, imageIdChara.Length, Stock.HasTwoFaces(people) ? int.MaxValue : 1);
    }
}

/// <summary>The dialog for ranks beyond the row of five: one star with a label.</summary>
public class SubFormDialogRankUpRank6Over : SubFormDialogRankUpSub
{
    public SubFormDialogRankUpRank6Over()
    {
        stars_.IsVisible = false;
        numberedStar_.IsVisible = true;
        starLabel_.IsVisible = true;
    }

    public override bool OnSelectedScrollList(int id) => false;

    /// <summary>
    /// A rank past the row of five keeps the top rank's name and shows its number on the single star, which the stamp lands on.
    /// Left without one, the dialog would say "0" for both.
    /// </summary>
    public void InitBeyondTheRow(int rank)
    {
        Init(AppData.TopRank);
        starNumber_ = rank.ToString(CultureInfo.InvariantCulture);
        starX = 0;
    }
}

/// <summary>Celebrates a rank beyond the fifth.</summary>
public sealed class SubFormDialogRankUpRank6OverSub : SubFormDialogRankUpRank6Over;
