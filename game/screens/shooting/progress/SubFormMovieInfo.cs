namespace Glimmerfold.Screens;

/// <summary>A film in production: its cast, its shooting log and its twelve parameters.</summary>
public class SubFormMovieInfo : LayoutScreen
{
    private const int MAX_CHARA_NUM = 4;

    private static readonly int NameInk = Ink.Sky;

    protected int movieNum_;
    protected List<CharaInfo> listChara_ = [];
    protected LogLine[] log_ = [];
    protected int[] paramPoint_ = new int[Members<EnumData.MovieParam>.All.Length];

    private readonly string[] paramName_ = MovieDataMine.GetParamNames();

    private LogLine Line => log_[Row];

    protected override Layout Build() => new(
        Window("撮影中 <0>作目").With(() => movieNum_)[
            Box(Centre(), Bottom(-1), 216, 188, Rgb(200, 218, 230), Rgb(233, 233, 233))[Cast(), Params()],
            List(Centre(-1), 57, cell: (208, 28), rows: 3, () => log_.Length).NoSelection().BarGap(0)[LogRow()]])
    {
        SoftRight = SoftLabel.SOFT.MODORU,
    };

    private Element Cast() => Box(6, 1, 204, 28, Rgb(135, 145, 165), Rgb(208, 235, 255))[
        Box(1, Middle(), 42, 26, Rgb(120, 155, 172), Rgb(141, 176, 174), Rgb(241, 254, 255))[Text("出演者", Centre(-1), Middle(), size: 8)],
        List(43, 1, cell: (40, 26), rows: 1, () => listChara_.Count, MAX_CHARA_NUM)[
            Box(0, 0, 40, 26, Rgb(91, 120, 153), Ink.White, Rgb(233, 255, 213))[
                Sprite(RESCHARA_SEB.CH_FACE_RIGHT, Centre(9), Middle(19), 19, 16).Wearing(() => listChara_[Row].PicId),
                // In the cell's top left corner, clear of the face's hair that fills its middle; dark on the cell's pale green, on
                // which white read only through a hairline outline.
                Text("<0>", 3, 1, size: 8, Ink.Dark).With(() => listChara_[Row].level + 1)]]];

    private Element Params() => Repeat(Centre(-1), Bottom(-1), cell: (106, 12), columns: 2, rows: 6)[
        Box(0, 0, 106, 12, Ink.White),
        Sprite(RESGAME_SEB.PARAMETER_ICON, 1, -1).AtFrame(() => Row),

        // One pixel clear of the icon, which the word would otherwise touch; so too the raised parameter's name below.
        Text(() => paramName_[Row], 16, Middle(), size: 8, NameInk),
        Number(RESGAME_SEB.NUM_3X, () => paramPoint_[Row], Right(-7), Middle()).Scaled(33).Padded(-2)];

    private Element LogRow() => Box(0, 0, 207, 28, Rgb(216, 216, 216), Rgb(253, 253, 253))[
        Text(() => Line.Message, 3, 15, size: 10).Fit(140),
        Area(0, 0).When(() => Line.HasPerson)[
            Sprite(RESCHARA_SEB.CH_FACE_RIGHT, 11, 15).Wearing(() => Line.PicId),
            // Five right of where written, with the grade after it: our face reaches to 19, and there the heart lay on its cheek.
            Picture(RESGAME_IMG.SHOOTING_HEART, 18, 0, 10, 10).When(() => Line.HasHeart),
            // A unit clear of the heart, which reaches to its cell's edge.
            Text(() => Line.Grade, 29, 2, size: 10)],
        Picture(RESGAME_IMG.SHOOTING_FRAME, 167, 1, 40, 12).When(() => Line.Bonus.Length > 0)[
            Text(() => Line.Bonus, Centre(-1), 2, size: 8, Rgb(140, 110, 0)).Fit(36)],
        Area(0, 0, 207, 28).When(() => Line.RaisesParam)[
            Sprite(RESGAME_SEB.PARAMETER_ICON, 144, 14).AtFrame(() => Line.IconFrame),
            // Up to the gain's two digits, so a katakana name shrinks whole onto one line before it would wrap inside the word.
            Text(() => Line.ParamName, 159, Middle(6), size: 8, NameInk).FitOrWrap(34),
            Number(RESGAME_SEB.NUM_3X, () => Line.UpValue, Right(-2), 17).Scaled(25).Padded(-2)]];
}
