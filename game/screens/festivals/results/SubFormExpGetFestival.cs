/*
 * Shows the experience that a national festival's nominations earn, and books its wins. The
 * derived screen's constructor takes the verdicts, counts each win in festivalInfoManager, then
 * hands the people and their points to Construct. Its OnTouch leaves the decision to close to the
 * base classes and only adds the trophy screen behind a close.
 */
namespace Glimmerfold.Screens;

/// <summary>The experience list under a festival's name.</summary>
public class SubFormExpGetFestival : SubFormExpGetSub
{
    public SubFormExpGetFestival(MovieDataMine? movieData, Dictionary<EnumData.MovieParam, bool>? paramIsBest)
        : base(movieData, paramIsBest) => (filmHeading_.IsVisible, festivalHeading_.IsVisible) = (false, true);

    public override bool OnTouch(Key.ID keyId) => keyId is Key.ID.USER1 or Key.ID.USER2 || base.OnTouch(keyId);
}

/// <summary>Records a national festival's wins and pays for every nomination as it is built, so closing it early loses nothing.</summary>
public sealed class SubFormExpGetFestivalSub : SubFormExpGetFestival
{
    private readonly FestivalData festival_;

    public SubFormExpGetFestivalSub(NominationData nominate)
        : base(null, null)
    {
        festival_ = nominate.Festival;
        festivalName_ = festival_.name_;
        var nominees = nominate.Nominees.ToArray();
        foreach (var winner in nominees.Where(nominee => nominee.IsWinner))
        {
            Running.Town.festivalInfoManager.AddGetedAwardNum(festival_.id, winner.Award);
        }

        // This array and the two given to Construct come from one snapshot, so index i means the
        // same nominee in all three.
        isVisibleTrophy_ = Array.ConvertAll(nominees, nominee => nominee.IsWinner);
        Construct(
            [.. nominees.Select(nominee => nominee.Person)],
            Array.ConvertAll(nominees, nominee => nominee.IsWinner ? festival_.experiencePoint : festival_.experiencePointNominate));
    }

    private bool HasWonEverything => Running.Town.festivalInfoManager.GetGetedAwardNum(festival_.id) == NominationData.Categories.Length;

    public override bool OnTouch(Key.ID keyId)
    {
        var isClosing = base.OnTouch(keyId);
        // The constructor has already booked this festival's wins, so the count includes them:
        // with ten categories, nine won pushes nothing and ten brings the trophy.
        if (isClosing && keyId == Key.ID.SOFT2 && HasWonEverything)
        {
            Push(new SubFormFestivalGetSub(festival_));
        }

        return isClosing;
    }
}
