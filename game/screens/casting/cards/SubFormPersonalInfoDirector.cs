/*
 * Shows the directors of the studios that have one, a page for each, starting at the studio given.
 * The list of studios and the list of people share one order, so pageNum_ also finds the studio
 * that MemberCard dismisses from.
 */
namespace Glimmerfold.Screens;

/// <summary>The card of a studio's director.</summary>
public class SubFormPersonalInfoDirector : MemberCard
{
    public SubFormPersonalInfoDirector()
    {
        window_.With(() => studioNumber_ + 1).Title.Text = "監督情報 スタジオ<0>";
        decisionButton_.X = -16;
    }
}

/// <summary>Pages through the directors of all studios.</summary>
public sealed class SubFormPersonalInfoDirectorSub : SubFormPersonalInfoDirector
{
    private readonly List<BuildingInfoStudio> listStudios_ =
        Running.Town.townSystem.GetStudioList(isExceptionNotDirector: true, isExceptionMakingMovie: false, isExceptionBuild: false);

    /// <summary>
    /// A studio missing from the list gives -1, which is raised to page 0.
    /// </summary>
    public SubFormPersonalInfoDirectorSub(BuildingInfoStudio studioInfo) =>
        Init(Math.Max(listStudios_.IndexOf(studioInfo), 0), listStudios_.ConvertAll(studio => studio.GetDirectorCharaInfo()!));

    protected override BuildingInfoStudio Studio => listStudios_[pageNum_];

    protected override void Load(CharaInfo person)
    {
        base.Load(person);
        studioNumber_ = Studio.StudioNumber;
        charaFukidashiComment_ = Personnel.CommentOn(person, EnumData.StaffRole.DIRECTOR);
    }
}
