namespace Glimmerfold.Screens;

/// <summary>Shows a film as it stands at the moment of opening. Choosing a cast member opens their card.</summary>
public sealed class SubFormMovieInfoSub : SubFormMovieInfo
{
    public SubFormMovieInfoSub(MovieDataMine movieData)
    {
        movieNum_ = movieData.CrankedInNumber;
        paramPoint_ = movieData.GetParamValue();
        listChara_ = movieData.GetCharaInfoActor();
        log_ = LogLine.AllOf(movieData);
    }

    public override bool OnSelectedScrollList(int id)
    {
        Push(new SubFormPersonalInfoPerformerSub(EnumData.StaffRole.MAX_ID, id, listChara_));
        return false;
    }

    public override bool OnTouch(Key.ID keyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;
}
