using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Screens.PlanningWidgets;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>The cast sheet: a panel for each cast slot, what the cast brings to the film, the budget and the start button.</summary>
public class SubFormPerformer : FilmPlanScreen
{
    protected const Key.ID StartKey = Key.ID._0;

    /// <summary>The keys of the four cast slots follow this one, in the slots' order.</summary>
    protected const Key.ID FirstSlotKey = Key.ID._1;

    protected readonly CastSlot[] cast_ = [.. Enumerable.Repeat(CastSlot.Empty, (int)ActorType.MAX)];
    protected int topicality_;
    protected int popularity_;
    protected bool isDispStartButton_;

    private const float AuraScale = 0.8f;

    /// <summary>Where each cast slot's figure starts its animation, so the four do not move in step.</summary>
    private static readonly int[] FigureFrames = [14, 7, 18, 28];

    /// <summary>Where each cast slot's name and its "NEW" mark stand in the panel.</summary>
    private static readonly int[] NameX = [22, 21, 22, 22];

    /// <summary>The top of the "NEW" mark, between the name's line and the grades' labels.</summary>
    private const int NewMarkY = 14;

    // Three units right of the name's start: a bust as wide as a brimmed hat reaches the name's start and stood under the mark's first letter.
    private const int NewMarkX = 24;

    /// <summary>The names of each row's two cards, which are drawn at one size.</summary>
    private readonly TextElement.Alike[] rowNames_ = [new(), new()];

    private static readonly int ScoreInk = PlanningWidgets.BlueInk;

    private readonly Element[] panels_ = new Element[(int)ActorType.MAX];

    private readonly TextElement[] names_ = new TextElement[(int)ActorType.MAX];

    private readonly TextElement[] levels_ = new TextElement[(int)ActorType.MAX];

    /// <summary>Moves a kind's first panel aside and shows its second.</summary>
    protected void OpenSecondSlot(ActorType first, int secondX)
    {
        panels_[(int)first].X = 3;
        panels_[(int)first + 1].X = secondX;
        panels_[(int)first + 1].IsVisible = true;
    }

    protected override Layout Build() => new(

        // The space tells this title from the word for a single actor, which English translates differently.
        Window("出演者 ").Closable()[
            Text("出演者を選択しましょう", Centre(), 197, size: 12).Fit(216).When(() => !isDispStartButton_),
            WideButton(77, Bottom(-1), StartKey).When(() => isDispStartButton_)[Caption("制作開始")],
            Ground(Centre(), Bottom(-25), 216, 164)[
                Section("脇役", 52, ActorType.SUPPORT_ROLE1, panelY: 16, arrowY: 34, rightArrowFrame: 9),
                Section("主演", 0, ActorType.LEAD_ACTOR1, panelY: 15, arrowY: 32, rightArrowFrame: 11),
                FilmScore(MovieParam.TOPICALITY, () => topicality_, 1, 106, 106, 23, Text("話題性", 27, 8, size: 8, ScoreInk).Anchored(Anchor.TopCentre)),
                FilmScore(MovieParam.POPULARITY, () => popularity_, Right(-1), 106, 106, 23, Text("人気", 38, 8, size: 8, ScoreInk).Anchored(Anchor.TopRight)),
                BudgetSection(0, 130, 216, 5, 8)]])
    {
        SoftLeft = SoftLabel.SOFT.OMAKASE,
        SoftRight = SoftLabel.SOFT.MODORU,
        HidesWhenCovered = true,
        Frames = 30,
        Events = [Cue(29).Stop()],
    };

    /// <param name="labelX">Where the label ends, from the mark's left.</param>
    private static Element Grade(string name, int x, Func<int> grade, int labelX = -1) =>
        GradeMark(grade, x, 17)[Text(name, labelX, 6, size: 8, Ink.Label).Anchored(Anchor.TopRight).Fit(24)];

    /// <param name="rightArrowFrame">Where the right-hand arrow's blinking starts.</param>
    private Element Section(string name, int y, ActorType first, int panelY, int arrowY, int rightArrowFrame) =>
        Heading(y, HeadingText(name))[
            Panel((int)first, 56, panelY),
            Panel((int)first + 1, 109, panelY).Hidden(),
            GuideArrow(isOnLeft: true, 3, arrowY, 3, Ease(0, 29).Alpha(0)),
            GuideArrow(isOnLeft: false, 217, arrowY, rightArrowFrame, Ease(0, 29).Alpha(0))];

    /// <summary>The width of the mark's box, which the longer English word is fitted to.</summary>
    private const int NewMarkWidth = 18;

    /// <summary>
    /// The room that the level keeps right of the name's fitted width, which the longer Japanese word shrinks to: two units more than
    /// written, reaching one unit nearer the card's edge, for a two-digit Japanese level was cut to its dots beside a five-letter name.
    /// </summary>
    private const int LevelWidth = 29;

    /// <summary>Where the level ends, one unit right of where written, so that its wider room starts where the name's ends.</summary>
    private const int LevelRight = 102;

    /// <summary>The air between the name's line and the level's, whose own leading space is part of its line: less than a narrow space would read them as one word.</summary>
    private const int NameAir = 2;

    /// <summary>The name's written room, left of the level's.</summary>
    private const int NameWidth = 51;

    private const int LineSize = 10;

    /// <summary>
    /// Gives a card's name the room up to a little short of where the level's line starts, its leading space and all, and shrinks
    /// the level to stand at most a size above the name: in the written rooms an English name of two words shrank well below the
    /// "Lv.1" beside it, and taken up to the level's letters it ran into them. The name never has less than its written room.
    /// </summary>
    private void FitNameAndLevel(Graphics g, int slot)
    {
        if (cast_[slot].Actor is not { } actor)
        {
            (names_[slot].MaxWidth, levels_[slot].MaxWidth) = (NameWidth, LevelWidth);
            return;
        }

        string level = LT(" レベル<0>", actor.level + 1);
        int levelSize = TextFit.ForLine(g, level, LineSize, LevelWidth);
        int nameRoom;
        while (true)
        {
            int levelWidth = (int)Math.Ceiling(TextFit.WidthAt(g, level, levelSize));
            nameRoom = Math.Max(NameWidth, LevelRight - Math.Min(levelWidth, LevelWidth) - NameAir - NameX[slot]);
            if (levelSize <= TextFit.SmallestSize || TextFit.ForLine(g, actor.name ?? "", LineSize, nameRoom) >= levelSize - 1)
            {
                break;
            }

            levelSize--;
        }

        // The level's room is its width at the size chosen, which it fits at that size and no larger.
        names_[slot].MaxWidth = nameRoom;
        levels_[slot].MaxWidth = Math.Min(LevelWidth, (int)Math.Ceiling(TextFit.WidthAt(g, level, levelSize)));
    }

    private Element Panel(int slot, int x, int y) =>
        panels_[slot] = Box(x, y, 104, 36, Rgb(237, 237, 237), Ink.White).OnKey(FirstSlotKey + slot).Behind(at => FitNameAndLevel(at.G, slot))[
            // The two names of a row share the smaller size that either needs: a long name shrunk alone read as a lesser actor beside its peer.
            Text(() => cast_[slot].Actor?.name ?? "未設定", NameX[slot], slot < 2 ? 4 : 3, size: LineSize).Fit(NameWidth).AlikeWith(rowNames_[slot / 2]).As(out names_[slot]),
            Picture(RESGAME_IMG.NOBODY_00, -5, 8, 30, 30).When(() => cast_[slot].Actor is null),
            Area(0, 0, 104, 36).When(() => cast_[slot].Actor is not null)[
                Text(" レベル<0>", LevelRight, slot == 0 ? 4 : 3, size: LineSize).Anchored(Anchor.TopRight).With(() => cast_[slot].Actor!.level + 1).Fit(LevelWidth)
                    .As(out levels_[slot]),
                Person(RESCHARA_SEB.CH_WAIT_RIGHT, () => cast_[slot].Actor!.PicId, slot == 3 ? 11 : 10, 34).Animated(FigureFrames[slot])
                    .Behind(at => cast_[slot].Actor!.DrawBack(at.G, loopCounterEx_, at.X, at.Y - 4, AuraScale))[
                    Sprite(RESGAME_SEB.EMOTION_ICON0, slot % 2 == 0 ? -9 : -10, -32).AtFrame(() => cast_[slot].Emotion)],
                // Inside the card under the name, at the labels' size, rather than across its top left corner, where it stuck out past
                // the card and stood over the bubble above the actor's head.
                Text("新人", NewMarkX, NewMarkY, size: 8, Ink.Yellow).Outlined(Ink.Dark).Tag().Fit(NewMarkWidth)
                    .When(() => cast_[slot].Actor!.ActorTimes == 0)],
            Grade("話題", 43, () => cast_[slot].TopicalityGrade),
            Grade("人気", 87, () => cast_[slot].PopularityGrade, labelX: slot == (int)ActorType.LEAD_ACTOR2 ? 0 : -1)];

    protected sealed record CastSlot(CharaInfo? Actor, int TopicalityGrade, int PopularityGrade, int Emotion)
    {
        private const int NoGrade = 7;

        public static CastSlot Empty { get; } = new(null, NoGrade, NoGrade, Personnel.NeutralEmotion);
    }
}
