/*
 * Lays out a candidate list whose rows and captions are read through lambdas from the protected
 * fields, so a subclass changes what is shown by changing those fields. Row picks the candidate
 * being drawn, and isCostPage_ switches each row between two graded parameters and a fee.
 */
using static Glimmerfold.Screens.PlanningWidgets;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A list of candidates for a role, showing either two parameters or the fee.</summary>
public class SubFormDirectorSelect : LayoutScreen
{
    /// <summary>
    /// Buttons and row columns are placed one by one for columns 0 and 1, so a larger number here
    /// would not add another.
    /// </summary>
    public const int MAX_SORT_NUM = 2;

    protected readonly string[] sortNames_ = new string[MAX_SORT_NUM];
    /// <summary>
    /// The index is the column number that Parameter receives; replacing an entry changes its grade
    /// and its figure together.
    /// </summary>
    protected (CharaParam Param, string Name)[] columns_ = [(CharaParam.STAFF_POPULARITY, "人気"), (CharaParam.STAFF_CHARISMA, "カリスマ")];
    protected List<CharaInfo> listCharaInfos_ = [];
    /// <summary>
    /// Runs parallel to listCharaInfos_: the fee page reads both by the same row, so sorting or
    /// refilling one means doing the same to the other.
    /// </summary>
    protected string[] costs_ = [];
    protected string strRoleName_ = "スタジオ";
    /// <summary>
    /// Decides only the specialty icon in a row. The question under the list uses strRoleName_, so
    /// the two have to be changed together.
    /// </summary>
    protected StaffRole role_ = StaffRole.DIRECTOR;
    protected bool isCostPage_;
    protected WindowElement window_ = null!;
    /// <summary>
    /// Kept with list_ for SpokenOf, which spans from this button's top left to the list's bottom
    /// right: a button at 140, 10 and a list ending at 220, 190 give a box of 80 by 180.
    /// </summary>
    private Element spokenSort_ = null!;
    private Element list_ = null!;

    private CharaInfo Candidate => listCharaInfos_[Row];

    protected override Layout Build() => new(
        Window("監督候補").Closable().As(out window_)[
            Box(Centre(-2), Bottom(-18), 216, 156, Rgb(105, 142, 178))[
                List(Centre(), 0, cell: (214, 26), rows: 6, () => listCharaInfos_.Count).AutoSelect().SlidesIn().FirstFocus().As(out list_)[CandidateRow()]],
            Text("誰に<0>を任せますか", Centre(), Bottom(-3), size: 12).With(() => strRoleName_).Fit(216),
            Sort(0, Right(-80)).When(() => !isCostPage_),
            Sort(1, Right(-14)).As(out spokenSort_)])
    {
        SoftLeft = SoftLabel.SOFT.KIRIKAE,
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    /// <summary>The right-hand column, under its sort button: the first director's talk speaks of the Charisma shown there.</summary>
    public override ElementBox? SpokenOf => new(spokenSort_.Box.X, spokenSort_.Box.Y, list_.Box.Right - spokenSort_.Box.X, list_.Box.Bottom - spokenSort_.Box.Y);

    /// <summary>
    /// The column number doubles as the button's key, so a key handler can cast it back to a
    /// column.
    /// </summary>
    private Element Sort(int column, Place x) => SortButton((Key.ID)column, x, 64, 14, Text(() => sortNames_[column], Centre(), Middle(), size: 8));

    private Element CandidateRow() =>
        Gradient(0, 1, 214, 24, Rgb(241, 253, 255), Rgb(208, 249, 255)).Framed(Ink.White)[
            Person(RESCHARA_SEB.CH_FACE_RIGHT, () => Candidate.PicId, 11, 21).Behind(at => Candidate.DrawBack(at.G, loopCounterEx_, at.X, at.Y, scale: 1)),
            Text(() => Candidate.name, 21, Middle(), size: 12).Fit(63),
            Sprite(RESGAME_SEB.COMPATIBILITY_00, 87, Middle(), 10, 10).AtFrame(() => Personnel.SpecialtyFrame(Candidate, role_)),
            Text(() => costs_[Row], Right(-4), Middle(), size: 12, GreyInk).When(() => isCostPage_),
            Parameter(0, Right(-68)),
            Parameter(1, Right(-2))];

    /// <summary>
    /// The figure is a child of the grade mark, so the one condition on the mark covers both, and
    /// the figure is placed from the mark's right edge.
    /// </summary>
    private Element Parameter(int column, Place x) =>
        GradeMark(() => Candidate.GetRank(columns_[column].Param), x, Middle()).When(() => !isCostPage_)[
            Figure(() => Candidate.GetParameter(columns_[column].Param, isRoleEffect: true), Right(-18), Middle())];
}
