/*
 * Walks a film's verdict through a chain of states. The constructor grades the film and works out
 * the raises; after that each Update calls Enter if the state is new and then Step, whose answer
 * becomes the state for the next update. The talk leads to the spiral, the flash and the result,
 * and the rank then picks the white reel scene, the sad event or neither before the points go up.
 * The reel scene is moved on by timeline events and a tap, not by Step. The film's topicality and
 * popularity change only on entering POINT_UP.
 */
using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Grades a film's plan once production has begun, and raises its topicality and popularity by the first content's match.</summary>
public class SubFormCombinationSub : SubFormCombination
{
    private const int ResultRow = 2;
    private const int FlashFrames = 12;
    private const int FramesPerFlashCell = 4;
    private const int RollFrames = 30;
    private const int FramesBetweenIcons = 10;

    /// <summary>The least share of the ellipse at which no two icons meet: an icon's height over the ellipse's half height.</summary>
    private const float ClosestSpread = 0.55f;

    /// <summary>The second genre and the second content are talked about too.</summary>
    protected bool isDoubleCombination_;

    private readonly State<STATE> state_ = new(STATE.MESSAGE_GENRE1);
    private readonly MovieDataMine movieData_;
    /// <summary>
    /// Lower ranks are better: Step sends those below NORMAL to the reel scene and those above it
    /// to the sad event.
    /// </summary>
    private readonly CombinationRank rankId_;
    private readonly int addTopicality_;
    private readonly int addPopularity_;
    private readonly int oldTopicality_;
    private readonly int oldPopularity_;
    private int resPointNum_;

    /// <summary>From the reel's fade on, a tap may take the animation on.</summary>
    private float rotateIcon_;
    private float rotateIconSpeed_;
    /// <summary>
    /// At 1 the icons stand on the full ellipse, at 0 on the reel's centre.
    /// </summary>
    private float distanceRate_ = 1;
    private float distanceRateSpeed_;

    /// <param name="movieData">Null only for a look at the bare layout.</param>
    public SubFormCombinationSub(MovieDataMine? movieData)
    {
        movieData_ = movieData!;
        // Runs before the null check, so that a bare layout has its icons in place too. It needs
        // icons_, which Build fills.
        UpdateIconPos();
        if (movieData is null)
        {
            // STAY is the one state whose entry and step work without a film.
            state_.Set(STATE.STAY);
            return;
        }

        movieData.CombinationRank = rankId_ = CombinationGrade.Of(movieData);
        addTopicality_ = RaiseFrom(CharaParam.STAFF_SKILL, CharaParam.STAFF_TALENT);
        addPopularity_ = RaiseFrom(CharaParam.STAFF_POPULARITY, CharaParam.STAFF_CHARISMA);
        dispTopicality_ = oldTopicality_ = movieData.GetParamValue(MovieParam.TOPICALITY);
        dispPopularity_ = oldPopularity_ = movieData.GetParamValue(MovieParam.POPULARITY);
        (workNum_, titleName_) = (movieData.CrankedInNumber, movieData.TitleName);
        Array.ConvertAll(Members<GenreType>.All, movieData.GetGenreData).CopyTo(genres_, 0);
        // A role with nobody in it gets -1. This has to come before ChooseSpeakers, which draws
        // from these pictures.
        Array.ConvertAll(StudioRoles, role => movieData.GetCharaInfo(role)?.PicId ?? -1).CopyTo(imageIdCharas_, 0);
        ChooseSpeakers();
    }

    /// <summary>
    /// The order matters: Step goes from a genre's message to its content's by adding 1.
    /// </summary>
    public new enum STATE
    {
        MESSAGE_GENRE1,
        MESSAGE_CONTENT1,
        MESSAGE_GENRE2,
        MESSAGE_CONTENT2,
        COMBIN_PERFOMANCE,
        COMBIN_PERFOMANCE2,
        COMBIN_ANIM,
        MESSAGE_RESULT,
        POINT_UP,
        STAY,
        BAD,
    }

    public STATE State => state_.Get();

    public override bool Update()
    {
        if (state_.IsInit())
        {
            Enter();
        }

        if (Step() is { } next)
        {
            state_.Set(next);
        }

        return base.Update();
    }

    /// <summary>
    /// The flag is up from FADE_OUT to BACK_TO_WINDOW, so a tap at any other time does nothing. The
    /// timeline stops at frame 30, and the tap plays it on from there.
    /// </summary>
    public override bool OnTouch(Key.ID keyId)
    {
        if (keyId == Key.ID._0 && isWaitingTouch_)
        {
            PlayTimeLine();
        }

        return false;
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        if (eventId == TimeLineEventId.FADE_OUT)
        {
            isWaitingTouch_ = true;
            if (rankId_ == CombinationRank.EXCELLENT)
            {
                // The event comes at frame 14, where the veil's first ease to full white ends, so
                // the change of reel is covered.
                imageIdReel_ = RESGAME_IMG.REEL01;
            }
        }
        else if (eventId == TimeLineEventId.BACK_TO_WINDOW)
        {
            isWaitingTouch_ = false;
            // Step has no arm for COMBIN_ANIM, so without this the screen would stay in that
            // state.
            state_.Set(STATE.POINT_UP);
        }
    }

    private void Enter()
    {
        switch (State)
        {
            case STATE.MESSAGE_GENRE1 or STATE.MESSAGE_GENRE2:
                Mention(State == STATE.MESSAGE_GENRE1 ? GenreType.GENRE1 : GenreType.GENRE2, 0, Define.COMBINATION_MESSAGE_GENRE, Define.RESERCH_POINT_NUM_GENRE);
                break;
            case STATE.MESSAGE_CONTENT1 or STATE.MESSAGE_CONTENT2:
                Mention(State == STATE.MESSAGE_CONTENT1 ? GenreType.CONTENT1 : GenreType.CONTENT2, 1, Define.COMBINATION_MESSAGE_CONTENT, Define.RESERCH_POINT_NUM_CONTENT);
                break;
            case STATE.COMBIN_PERFOMANCE2:
                Running.Root.PlaySe(RES_SND.SE_MAGIC_THUNDER);
                break;
            case STATE.MESSAGE_RESULT:
                Say(ResultRow, Lib.RandomElement(COMBINATION_MESSAGE_RESULT[rankId_]));
                break;
            case STATE.COMBIN_ANIM:
                strReelMessage_ = MESSAGE_IN_REEL[rankId_];
                PlayTimeLine();
                break;
            case STATE.BAD:
                ShowSadEvent();
                break;
            case STATE.POINT_UP:
                // Both raises must be in the film before RollUp, which reads its end values from
                // there. Enter runs ahead of Step, so they are.
                Raise(MovieParam.POPULARITY, addPopularity_);
                Raise(MovieParam.TOPICALITY, addTopicality_);
                Running.Town.townSystem.UpdateShootingInfo(movieData_.BuildingNumber);
                break;
            case STATE.STAY:
                softId2_ = SoftLabel.SOFT.NEXT;
                break;
        }
    }

    /// <summary>Runs a frame of the current state and answers the next one when it is over.</summary>
    private STATE? Step()
    {
        if (State == STATE.STAY && Running.Root.IsPushSoftLabel(SoftLabel.SOFT.NEXT))
        {
            RequestEnd();
        }

        // Several guards do a frame's work as well as answer, so each must run once an update:
        // calling Spiral a second time, say, would speed up the icons.
        return State switch
        {
            STATE.MESSAGE_GENRE1 or STATE.MESSAGE_GENRE2 when IsSaid(0) => State + 1,
            STATE.MESSAGE_CONTENT1 when IsSaid(1) => isDoubleCombination_ ? STATE.MESSAGE_GENRE2 : STATE.COMBIN_PERFOMANCE,
            STATE.MESSAGE_CONTENT2 when IsSaid(1) => STATE.COMBIN_PERFOMANCE,
            STATE.COMBIN_PERFOMANCE when Spiral() => STATE.COMBIN_PERFOMANCE2,
            STATE.COMBIN_PERFOMANCE2 when Flash() => STATE.MESSAGE_RESULT,
            STATE.MESSAGE_RESULT when IsSaid(ResultRow) =>
                rankId_ < CombinationRank.NORMAL ? STATE.COMBIN_ANIM : rankId_ > CombinationRank.NORMAL ? STATE.BAD : STATE.POINT_UP,
            // The sad event goes up on entry; the raise waits for the update after it.
            STATE.BAD when state_.Wait(2) => STATE.POINT_UP,
            STATE.POINT_UP when RollUp() => STATE.STAY,
            _ => null,
        };
    }

    /// <summary>
    /// Uses the first match alone, though the rank is graded on both. Both divisions drop the
    /// remainder: parameters of 80 and 61 average 70, and a rate of 50 makes that 35. The film must
    /// have a director.
    /// </summary>
    private int RaiseFrom(CharaParam first, CharaParam second)
    {
        var director = movieData_.GetCharaInfoDirector()!;
        var average = (director.GetParameter(first, isRoleEffect: true) + director.GetParameter(second, isRoleEffect: true)) / 2;
        return average * Define.COMBINATION_RATE[movieData_.GetCombinationRank(0)] / 100;
    }

    /// <summary>Nobody speaks twice in a row: a speaker with the face of the one before is drawn again, up to a hundred times.</summary>
    private void ChooseSpeakers()
    {
        // The limit ends the loop when all the roles share one picture and no redraw could differ.
        const int MaxRedraws = 100;
        for (var row = 0; row < MessageNum; row++)
        {
            var picture = imageIdCharas_[Lib.Random(imageIdCharas_.Length)];
            for (var redraw = 0; row > 0 && picture == imageIdCommentCharas_[row - 1] && redraw < MaxRedraws; redraw++)
            {
                picture = imageIdCharas_[Lib.Random(imageIdCharas_.Length)];
            }

            imageIdCommentCharas_[row] = picture;
        }
    }

    /// <summary>
    /// The second genre and content reuse rows 0 and 1, replacing what was said about the first.
    /// </summary>
    private void Mention(GenreType slot, int row, string[] phrases, int researchPoints)
    {
        var genre = movieData_.GetGenreInfo(slot);

        // The film's own use has been counted already.
        var isFirstUse = genre?.GetUseTimes() <= 1;
        // An empty slot compares null with 1, which is false, so it earns neither the mark nor the
        // points.
        isVisibleGetMark_[row] = isFirstUse;
        Say(row, LT(Lib.RandomElement(phrases), $"{(isFirstUse ? "初挑戦の" : " ")}\t{movieData_.GetSelectGenreName(slot)}"));
        if (isFirstUse)
        {
            // The count rises after it is read, so the first payment waits 0 frames, the second 10
            // and the third 20.
            Running.Pay(ResearchPointIcon.FRAME_ID.RESERCH, researchPoints, waitFrames: resPointNum_++ * FramesBetweenIcons);
        }
    }

    private void Say(int row, string message)
    {
        // A row is hidden while its message is null, so the first message also brings the row up.
        strMessages_[row] = message;
        messages_[row].Restart();
    }

    /// <summary>
    /// A text without a layout yet counts as unsaid, which keeps the state waiting.
    /// </summary>
    private bool IsSaid(int row) => messages_[row].Layout?.IsEnd() == true;

    /// <summary>
    /// Both speeds grow with every call, so the icons turn and close in ever faster. After n calls
    /// the distance is 1 - 0.001 * n(n + 1) / 2: the 30th gives 0.535 and clears the icons, and the
    /// 45th gives -0.035 and ends the state.
    /// </summary>
    private bool Spiral()
    {
        isIconAtRest_ = false;
        rotateIconSpeed_ += MathF.PI / 640;
        rotateIcon_ += rotateIconSpeed_;
        distanceRateSpeed_ -= 0.001f;
        distanceRate_ += distanceRateSpeed_;
        UpdateIconPos();

        // Drawn closer in, two icons would lie on each other: there they have gone into the reel, which spins on to the flash.
        if (distanceRate_ < ClosestSpread)
        {
            Array.Clear(genres_);
        }

        return distanceRate_ <= 0;
    }

    /// <summary>Places the icons on an ellipse around the reel.</summary>
    private void UpdateIconPos()
    {
        const int HalfWidth = 90;
        const int HalfHeight = 30;
        for (var slot = 0; slot < MaxGenreNum; slot++)
        {
            // Slots stand a quarter turn apart, starting at -45 degrees. The added 11 and 16 are
            // half the reel's 60 less half the icon's 38 and 28, so the ellipse is centred on the
            // reel. At rest slot 0 lands on (26, 54) and slot 2 on (153, 11).
            var (sin, cos) = Math.SinCos(rotateIcon_ + slot * Math.PI / 2 - Math.PI / 4);
            icons_[slot].X = (int)(distanceRate_ * (sin * HalfWidth) + centerIconX_ + 11);
            icons_[slot].Y = (int)(distanceRate_ * (cos * HalfHeight) + centerIconY_ + 16);
        }
    }

    private bool Flash()
    {
        // Counts 0 to 3 show cell 0, 4 to 7 cell 1 and 8 to 11 cell 2.
        combinationEffectFrame_ = state_.counter_ / FramesPerFlashCell;
        isCombinationEffectVisible_ = !state_.Wait(FlashFrames);
        return !isCombinationEffectVisible_;
    }

    private void ShowSadEvent()
    {
        var sad = new SubFormEventSadSub();
        sad.SetCharaInfos(Running.Town.charaInfos);
        sad.SetMessage(LT("あんまりいい組み合わせ\nじゃなかった…\n今後の撮影で取り戻そう…"));
        Push(sad);
    }

    private void Raise(MovieParam param, int points)
    {
        movieData_.AddParamBonus(param, points);
        movieData_.AddShootingMessage(COMBINATION_RANK_SHOOTING_MESSAGE[rankId_], param, points);
    }

    private bool RollUp()
    {
        // The old values were taken in the constructor, before the raise, so the figures climb by
        // what the film has just gained.
        dispTopicality_ = MyFormEditor.MyMath.GetPosByCos(RollFrames, state_.counter_, oldTopicality_, movieData_.GetParamValue(MovieParam.TOPICALITY));
        dispPopularity_ = MyFormEditor.MyMath.GetPosByCos(RollFrames, state_.counter_, oldPopularity_, movieData_.GetParamValue(MovieParam.POPULARITY));
        return state_.Wait(RollFrames);
    }
}
