using static Glimmerfold.Film.MovieDataMine;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>Shoots a film on location. Each performer's work becomes icons, and the film gains their worth as they land.</summary>
public sealed class SubFormShootingLocationSub : SubFormShootingLocation
{
    private const int LARGE_ICON_VALUE = 10;
    private const int MIDDLE_ICON_VALUE = 5;
    private const int SMALL_ICON_VALUE = 1;
    private const float FirstIconAngle = MathF.Tau / 52;
    private const int StaggerFrames = 60;
    private const int ContentFrames = 30;

    private readonly MovieDataMine movieData_;
    private readonly LocationInfo location_;
    private readonly Dictionary<StaffRole, SubFormShootingCameraSub> shootingSub_ = [];
    private readonly Dictionary<ActorType, SubFormShootingCameraSub> shootingSubActor_ = [];
    private readonly List<ShootingLocationIcon> listIcons_ = [];
    private TimeLineEventId timeLineEventId_;

    /// <summary>A content that the director came across.</summary>
    private PlanSlot? foundContent_;
    private int contentIconCounter_;
    private int contentIconRise_;

    public SubFormShootingLocationSub(MovieDataMine movieData)
    {
        movieData_ = movieData;
        location_ = Running.Town.townSystem.GetLocationInfo(movieData.LocationNumber) ?? throw new ArgumentException("The film has no location.", nameof(movieData));
        (locationName_, locationLevel_, imageIdBg_) = (Site.name_, location_.Level, Site.imgBg_);
        director_ = movieData.GetCharaInfoDirector();
        camera_ = movieData.GetBuildingInfo()?.GetCharaInfo(StaffRole.CAMERA);
        MakeSteps();
        UpdateNameAction();

        acting_.OnInit(scene => scene.SetMovie(movieData));
        clapperboard_.OnInit(slate => slate.SetTitleName(movieData.TitleName));
        movieFilm_.OnInit(strip => strip.UpdateByMovieData(movieData));
        movieParam_.OnInit(panel => panel.SetMovieData(movieData));
    }

    private LocationData Site => Data.locationData[location_.id];

    /// <summary>A location that suits the film brings more out of the director.</summary>
    private int Correction => SelectForm.GetLocationPoint(movieData_, location_) switch
    {
        >= 2 => Define.LOCATION_SHOOTING_COMBINATION_EFFECT_GREAT,
        1 => Define.LOCATION_SHOOTING_COMBINATION_EFFECT_OK,
        _ => 100,
    };

    public override bool Update()
    {
        UpdateIcons();
        if (foundContent_ is not null)
        {
            contentIconRise_ = MyFormEditor.MyMath.GetPosByCos(ContentFrames / 2, contentIconCounter_, 0, 16);
            if (++contentIconCounter_ >= ContentFrames)
            {
                foundContent_ = null;
            }
        }

        if (timeLineEventId_ == TimeLineEventId.SHOW_PARAM_LIST && listIcons_.Count == 0)
        {
            PlayTimeLine();
        }
        else if (timeLineEventId_ == TimeLineEventId.SHOOTING_LOOP && acting_.Instance is { } scene)
        {
            TakeDeliveries(scene);
        }

        return base.Update();
    }

    public override void OnTimeLineEvent(TimeLineEventId eventId)
    {
        timeLineEventId_ = eventId;
        switch (eventId)
        {
            case TimeLineEventId.START_ACTION:
                DrawContent();
                StartParamIcon(StaffRole.DIRECTOR, DirectorAt);
                break;
            case TimeLineEventId.START_CAMERA:
                StartParamIcon(StaffRole.CAMERA, CameraAt);
                break;
            case TimeLineEventId.SHOW_PARAM_LIST:
                SendIconsHome();
                break;
            case TimeLineEventId.END_ADD_PARAM:
                SpendAuras();
                Pop(immediately: false);
                break;
        }
    }

    /// <summary>No key ends the shoot: whatever had not landed yet would be lost.</summary>
    public override bool OnTouch(Key.ID keyId) => false;

    public override bool OnTouch(CUSTOM_KEY_ID keyId) => false;

    // On its way home an icon is drawn in front once clear of the director and the camera operator, and not at all while on them: the
    // circle's foot passes their faces, and an icon setting off home from there swelled over them, or lay under them drawn behind.
    // Nor while it lies on the theme that the director came across, which rises over his head: the icons circling behind passed under
    // it, showing round its edges, and one on its way home crossed it.
    protected override void OnDrawFrontBox(OnDrawData box) => DrawIcons(box, icon => icon.IsHomeward && !OverTheCrew(icon) && !OnTheFind(icon));

    protected override void OnDrawBackDirector(OnDrawData box)
    {
        if (foundContent_ is { Icon: var (u, v) } && Find is { } find)
        {
            box.G.DrawImage(Res.GetImage(RESGAME_IMG.ICON_CONTENTS), box.X + find.X, box.Y + find.Y, u, v, find.Width, find.Height);
        }
    }

    /// <summary>Where the theme that the director came across stands in the stage box while it rises over his head.</summary>
    private ElementBox? Find => foundContent_ is null ? null
        : new ElementBox(DirectorAt.x - (PlanSlot.IconWidth / 2), DirectorAt.y - PlanSlot.IconHeight - contentIconRise_, PlanSlot.IconWidth, PlanSlot.IconHeight);

    private bool OnTheFind(ShootingLocationIcon icon) => Find is { } find && !icon.Drawn.Within(find).IsEmpty;

    // Icons still rising or circling go behind the cast, or they would cover the words of a performer's balloon. While one lies on the
    // director's or the camera operator's figure it is not drawn at all: born at the director's feet, the icons rose behind the body
    // and showed round it, and at the circle's foot they passed behind the crew's heads, piled under them.
    // Nor is one drawn while it lies on a performer, from whose feet it rises, or under one on its way home: behind the cast it showed
    // round the performer's body, piled under it, and a homeward icon passing over a circling one piled on it.
    protected override void OnDrawBehindCast(OnDrawData box) =>
        DrawIcons(box, icon => !icon.IsHomeward && !OverTheCrew(icon) && !OnTheFind(icon) && !OnTheCast(icon, box) && !UnderAHomewardIcon(icon));

    private bool OnTheCast(ShootingLocationIcon icon, OnDrawData box)
    {
        var drawn = icon.Drawn;
        return acting_.Instance is { } scene && scene.LiesOnAPerformer(new ElementBox(box.X + drawn.X, box.Y + drawn.Y, drawn.Width, drawn.Height));
    }

    private bool UnderAHomewardIcon(ShootingLocationIcon icon)
    {
        var drawn = icon.Drawn;
        foreach (var other in listIcons_)
        {
            if (other.IsHomeward && !OverTheCrew(other) && !drawn.Within(other.Drawn).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether an icon's picture lies on the director's or the camera operator's figure.</summary>
    public static bool OverTheCrew(ShootingLocationIcon icon) => Array.Exists(CrewFigures, figure => !icon.Drawn.Within(figure).IsEmpty);

    private void DrawIcons(OnDrawData box, Predicate<ShootingLocationIcon> drawn)
    {
        foreach (var icon in listIcons_)
        {
            if (drawn(icon))
            {
                icon.Draw(box.G, box.X, box.Y);
            }
        }
    }

    private static IEnumerable<int> CutIntoIcons(int gain)
    {
        while (gain > 0)
        {
            var worth = gain >= LARGE_ICON_VALUE ? LARGE_ICON_VALUE : gain >= MIDDLE_ICON_VALUE ? MIDDLE_ICON_VALUE : SMALL_ICON_VALUE;
            gain -= worth;
            yield return worth;
        }
    }

    private void MakeSteps()
    {
        Add(shootingSub_, StaffRole.DIRECTOR, director_);
        Add(shootingSub_, StaffRole.CAMERA, camera_);
        foreach (var slot in Members<ActorType>.All)
        {
            cast_[(int)slot] = movieData_.GetCharaInfo(slot);
            Add(shootingSubActor_, slot, cast_[(int)slot]);
        }

        void Add<TPart>(Dictionary<TPart, SubFormShootingCameraSub> steps, TPart part, CharaInfo? performer)
            where TPart : notnull
        {
            if (performer is not null)
            {
                steps[part] = new SubFormShootingCameraSub(movieData_);
                steps[part].SetChara(performer);
            }
        }
    }

    /// <summary>A film of two genres plays the skit of either.</summary>
    private void UpdateNameAction()
    {
        var genres = new[] { movieData_.GetGenreData(GenreType.GENRE1), movieData_.GetGenreData(GenreType.GENRE2) }.OfType<GenreData>().ToList();
        if (genres.Count > 0)
        {
            instanceNameAction_ = genres[Lib.Random(0, genres.Count - 1)].actingName;
        }
    }

    private void DrawContent()
    {
        if (Lib.Random(0, 100) <= Site.contentGetRate_)
        {
            foundContent_ = PlanSlot.Of(apdat_.GetNewContentId(Site.getContentGroup, AppData.GenreGetKind.LOCATION));
        }
    }

    private void TakeDeliveries(ActingSub scene)
    {
        foreach (var slot in Members<ActorType>.All)
        {
            if (scene.IsDispGetParam[slot])
            {
                scene.IsDispGetParam[slot] = false;
                var step = shootingSubActor_[slot];
                movieData_.TakeNumActor[slot] = step.MaxTurnNum;
                StartParamIcon(step, InStageBox(new Pos(scene.GetingParamX[slot], scene.GetingParamY[slot])));
            }
        }
    }

    private void StartParamIcon(StaffRole role, Pos start)
    {
        if (shootingSub_.TryGetValue(role, out var step))
        {
            movieData_.TakeNumStaff[role] = step.MaxTurnNum;
            StartParamIcon(step, start);
        }
    }

    /// <summary>One icon for the scene that the performer strengthens, then one take's gains once for every take.</summary>
    private void StartParamIcon(SubFormShootingCameraSub shootingSub, Pos start)
    {
        shootingSub.CalcParamUpValue(isAddParam: false, Correction);

        // A film whose writer had no take has no scene yet, and a search for one would never end: it gets no film icon.
        if (movieData_.StrengthenAnyScene() is { } frame)
        {
            listIcons_.Add(new ShootingLocationIcon(start, MovieParam.MAX_ID, frame, plusRadian: 0));
        }

        var pieces =
            from take in Enumerable.Range(0, shootingSub.MaxTurnNum)
            from param in Members<MovieParam>.All
            from worth in CutIntoIcons(shootingSub.UpParams[(int)param])
            select (Param: param, Worth: worth);
        listIcons_.AddRange(pieces.Select((piece, index) =>
            new ShootingLocationIcon(start, piece.Param, piece.Worth, FirstIconAngle + index * ShootingLocationIcon.RadiansPerFrame)));
    }

    private void SendIconsHome()
    {
        for (var index = 0; index < listIcons_.Count; index++)
        {
            listIcons_[index].StartGotoParamList(TargetOf, waitFrame: StaggerFrames / listIcons_.Count * index);
        }
    }

    private Pos TargetOf(ShootingLocationIcon icon)
    {
        if (icon.IsFilmIcon)
        {
            // Aimed at the frame as drawn: a fixed 18 a frame would drift off the 19-wide frames onto their neighbours.
            return InStageBox(movieFilm_.Instance!.GetPosIcon(icon.Value));
        }

        var inPanel = Modules.MovieParam.IconCentre(icon.ParamId);
        return InStageBox(new Pos(movieParam_.Box.X + inPanel.x, movieParam_.Box.Y + inPanel.y));
    }

    private Pos InStageBox(Pos onScreen) => new(onScreen.x - stageBox_.Box.X, onScreen.y - stageBox_.Box.Y);

    private void UpdateIcons()
    {
        foreach (var icon in listIcons_)
        {
            if (icon.IsRequestAddValue)
            {
                apdat_.PlaySe(RES_SND.SE_PARAM);
                movieParam_.Instance!.AddValue(icon.ParamId, icon.Value);
            }

            if (icon.Update() && icon.IsFilmIcon)
            {
                movieFilm_.Instance!.UpdateByMovieData(null);
            }
        }

        listIcons_.RemoveAll(static icon => icon.IsFinished);
    }

    private void SpendAuras()
    {
        foreach (var performer in cast_.Append(director_).Append(movieData_.GetCharaInfo(StaffRole.CAMERA)))
        {
            performer?.Aura.Reset();
        }
    }
}
