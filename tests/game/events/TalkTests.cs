using System.Reflection;
using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class TalkTests
{
    [Fact]
    public void OneClickCompletesAPageAndTheNextTurnsIt() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var padding = new string('.', 60);
        var talk = game.Open(new SubFormTalkSub($"<company> <3><po=m>{padding}\t{padding}\t{padding}", 0, 1, "Someone"), frames: 12);
        var company = AppData.GetInstance().save_.GetValue(AppData.SAVES.COMPANY_NAME);
        Assert.Equal([$"{company} [3]{padding}", "Someone"], GameDriver.ShownTexts().Where(text => text.Length > 0));

        var clicks = 0;
        for (; !talk.IsFinished && clicks < 10; clicks++)
        {
            game.ClickAt(20, 100);
        }

        Assert.Equal(6, clicks);
        Assert.Equal(["", "", "", "Film", ""], Members<EnumData.ForTalkNumber>.All.Select(SubFormTalkSub.GetNum));
    });

    /// <summary>A talk's box never shows without its words and speaker: not while it opens, and not while it closes.</summary>
    [Fact]
    public void A_talk_box_is_never_drawn_empty() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var talk = game.Open(new SubFormTalkSub("Cut!", 0, 1, "Someone"), frames: 0);
        var heard = new BoxHearing(talk.Elements.OfType<WindowElement>().Single());
        var (empty, whole) = (new List<int>(), 0);
        Graphics.Listener = heard;
        try
        {
            for (var frame = 0; frame < 40; frame++)
            {
                heard.Clear();
                game.Step();
                var isWhole = heard.Texts.Contains("Someone") && heard.Texts.Any(text => text.StartsWith('C'));
                whole += heard.IsBoxDrawn && isWhole ? 1 : 0;
                if (heard.IsBoxDrawn && !isWhole)
                {
                    empty.Add(frame);
                }

                if (frame == 20)
                {
                    game.ClickAt(20, 100);
                    game.ClickAt(20, 100);
                }
            }
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.True(talk.IsFinished && whole > 10, $"finished {talk.IsFinished}, drawn whole in {whole} frames");
        Assert.Empty(empty);
    });

    [Theory]
    [InlineData("plain")]
    [InlineData("building")]
    public void AnEventMessagesLinesStandSixUnitsApartInEveryPopUp(string kind) => Isolation.Play(game =>
    {
        game.StartNewGame();
        SubFormEventSub popup = kind == "building" ? new SubFormEventBuildSub(3) : new SubFormEventSub();
        popup.SetMessage("一行目\n二行目");
        game.Open(popup, frames: 150);

        var lines = popup.Elements.OfType<TextBlockElement>().Single().Layout!.Blocks.Cast<TextRun>().ToList();
        Assert.Equal(2, lines.Count);
        Assert.Equal(6, (int)Math.Round(lines[1].Y - lines[0].Bottom));
    });

    /// <summary>A genre and a theme each come with their own picture: the two sheets share cells, so the wrong one shows another's.</summary>
    [Theory]
    [InlineData(GenreData.TypeGenre, RESGAME_IMG.ICON_GENRE)]
    [InlineData(GenreData.TypeContent, RESGAME_IMG.ICON_CONTENTS)]
    public void A_new_genre_or_theme_shows_its_own_icon(int type, RESGAME_IMG sheet) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var row = Data.genreData.First(genre => genre.type_ == type);
        var popup = game.Open(new SubFormEventGenreSub(row.name_, row.id), frames: 20);
        AppData.GetGenreIconUV(row.id, out var u, out var v);
        var icon = popup.Elements.OfType<PictureElement>().Single(picture => picture.CellSize.Equals(new Pos(38, 28)) && picture.IsShown);
        Assert.Equal(((ImageRef)sheet, u, v), (icon.Image, icon.U, icon.V));
    });

    /// <summary>A pop-up's balloons point at their speakers' heads, whatever the pose, rather than covering their hair and brows.</summary>
    [Theory]
    [InlineData("SubFormEventHappySub")]
    [InlineData("SubFormEventSadSub")]
    [InlineData("SubFormEventtrendSub")]
    [InlineData("SubFormEventBuildSub")]
    public void A_pop_ups_balloons_end_on_their_speakers_heads(string screen)
    {
        var reach = Isolation.Run(() =>
        {
            var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == screen), "en", 1280, 720)[^1];
            var pictures = scene.Items.Where(item => item.Kind == ItemKind.Picture).ToList();
            var balloons = pictures.Where(item => item.Element.Contains(".Balloon#", StringComparison.Ordinal)).ToList();
            var into = from balloon in balloons
                       let speaker = pictures.Single(item => item.Owner == balloon.Parent)
                       select (balloon.Area.Bottom - (speaker.Ink ?? speaker.Area).Top) / scene.UnitPixels;
            return $"{balloons.Count} balloons, " + string.Join(" ", into.Select(units => units is >= -1 and <= 2 ? "on" : $"{units:0.#}"));
        });
        Assert.Equal("2 balloons, on on", reach);
    }

    /// <summary>Every talk of the story and of the requests opens with words on each of its pages and a speaker with a name, in both languages.</summary>
    [Theory]
    [InlineData("ja")]
    [InlineData("en")]
    public void Every_talk_has_words_on_each_page_and_a_named_speaker(string language) => Isolation.Run(() =>
    {
        using var game = new GameDriver(new GameOptions(language));
        game.StartNewGame();
        var empty = new List<string>();
        void Look(string what, SubFormTalkSub talk)
        {
            var pages = (string[])typeof(SubFormTalkSub).GetField("messages", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(talk)!;
            var name = (string)typeof(SubFormTalk).GetField("charaName", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(talk)!;
            if (pages.Any(page => page.Trim().Length == 0) || name.Trim().Length == 0)
            {
                empty.Add($"{what}: {pages.Length} pages [{string.Join("|", pages)}] by \"{name}\"");
            }
        }

        foreach (var row in Data.talkData)
        {
            Look($"talk {row.id}", SubFormTalkSub.MakeTalkForm(row.id, null, -1, 0));
        }

        foreach (var request in Data.demandData)
        {
            var talk = Data.talkData[request.talk];
            Look($"request {request.id}", new SubFormTalkSub(SubFormTalkSub.FillReference(string.Join('\t', talk.text), talk), talk.charaIndex_, talk.sheetId, talk.charaName == SubFormTalkSub.Unused ? null : talk.charaName));
        }

        foreach (var festival in Data.festivalData)
        {
            Look($"festival {festival.id}", new SubFormTalkSub(AppData.talks_[festival.talkNominated], msgCharaId: 0, charaSheetId: 0, charaName: null));
        }

        Assert.True(empty.Count == 0, string.Join('\n', empty));
    });

    [Fact]
    public void PopUpsOpenForACompanyOfAnySize() => Isolation.Play(game =>
    {
        game.StartNewGame();
        foreach (var members in new[] { 0, 1, 3 })
        {
            foreach (var (index, person) in Fixtures.Town.charaInfos.Index())
            {
                person.IsMember = index < members;
            }

            var popup = new SubFormEventSub();
            popup.SetCharaInfos(Fixtures.Town.charaInfos);
            popup.SetMessage(new string('.', 60));
            game.Open(popup, frames: 12);
            Assert.Equal(Math.Max(members, 1), Faces(popup).Distinct().Count());
            Assert.False(GameDriver.Offers(SoftLabel.SOFT.NEXT));
            game.ClickAt(20, 100);
            game.Press(SoftLabel.SOFT.NEXT);
            Assert.True(popup.IsFinished);

            var promotion = new SubFormDialogRankUpSub();
            promotion.Init(AppData.TopRank);
            game.Open(promotion, frames: 40);
            Assert.Equal(Math.Clamp(members, 1, 2), Faces(promotion).Distinct().Count());
            game.Click(Key.ID._0);
            Assert.True(promotion.IsFinished);
        }
    });

    /// <summary>Details pressed in the balloon's last moments opens the card of the one who spoke, though the balloon's time runs out during the press.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(112)]
    [InlineData(116)]
    public void DetailsPressedAsTheBalloonEndsStillOpensTheCard(int framesShown) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var stranger = Fixtures.StrangerInView();
        stranger.IsGetedFirstResearchPoint = true;
        Fixtures.Town.TownTalkWindow.SetCharaInfo(stranger);
        game.Step(framesShown);
        Assert.True(game.TryClick(CUSTOM_KEY_ID.GOTO_CHARACTER_SCOUT));
        Assert.StartsWith("SubFormPersonalInfo", game.WaitFor<LayoutScreen>().subFormName_, StringComparison.Ordinal);
    });

    /// <summary>
    /// Details held down while the balloon's time runs out, and let go after: the balloon waits for the release, which opens the
    /// card, where it had closed under the button and the release opened nothing.
    /// </summary>
    [Fact]
    public void Details_held_as_the_balloon_runs_out_opens_the_card_on_its_release() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var stranger = Fixtures.StrangerInView();
        stranger.IsGetedFirstResearchPoint = true;
        Fixtures.Town.TownTalkWindow.SetCharaInfo(stranger);
        game.Step(100);
        var details = GameDriver.Regions.First(region => region.value == CUSTOM_KEY_ID.GOTO_CHARACTER_SCOUT.TouchValue());
        var (x, y) = game.PointOf(details.x + (details.width / 2), details.y + (details.height / 2));
        game.Host.PressMouse(x, y);
        game.Step(40);
        Assert.True(Fixtures.Town.TownTalkWindow.IsVisible);
        game.Host.ReleaseMouse();
        Assert.StartsWith("SubFormPersonalInfo", game.WaitFor<LayoutScreen>().subFormName_, StringComparison.Ordinal);
    });

    /// <summary>
    /// The click on Details that a frame hears after its step ran the balloon's time out, with no draw between: the card of the one
    /// that the player saw opens, where the emptied balloon had closed and opened nothing.
    /// </summary>
    [Fact]
    public void Details_heard_after_the_step_that_ends_the_balloon_opens_the_card_it_showed() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var stranger = Fixtures.StrangerInView();
        stranger.IsGetedFirstResearchPoint = true;
        var talk = Fixtures.Town.TownTalkWindow;
        talk.SetCharaInfo(stranger);
        game.Step(2);
        for (var step = 0; talk.IsVisible && step < 200; step++)
        {
            talk.Update(Fixtures.Town.camX, Fixtures.Town.camY, Fixtures.Town.Scale);
        }

        Assert.False(talk.IsVisible);
        talk.OnTouch(CUSTOM_KEY_ID.GOTO_CHARACTER_SCOUT);
        Assert.StartsWith("SubFormPersonalInfo", game.WaitFor<LayoutScreen>().subFormName_, StringComparison.Ordinal);
    });

    [Fact]
    public void AStrangerGivesTheirPointsOnceAndWalksOnInTime() => Isolation.Play(game =>
    {
        game.StartNewGame();
        var save = AppData.GetInstance().save_;
        var before = save.GetValue(AppData.SAVEI.RESEARCH_POINT);
        var stranger = Fixtures.StrangerInView();
        var ended = new List<string>();
        SubFormEx.onEvent_ = (name, _, eventId) =>
        {
            if (eventId == SubFormEx.EVENT_ID.END)
            {
                ended.Add(name);
            }

            return false;
        };
        for (var visit = 0; visit < 2; visit++)
        {
            Fixtures.Town.TownTalkWindow.SetCharaInfo(stranger);
            game.Click(CUSTOM_KEY_ID.GOTO_CHARACTER_SCOUT);
            if (visit == 0)
            {
                game.WaitFor<SubFormMsgBoxSub>();
                game.Click(Key.ID._0);
            }

            Assert.StartsWith("SubFormPersonalInfo", game.WaitFor<LayoutScreen>().subFormName_, StringComparison.Ordinal);
            game.Press(SoftLabel.SOFT.MODORU);
            game.WaitFor<SelectForm>();
        }

        Fixtures.Town.TownTalkWindow.SetCharaInfo(stranger);
        game.Step(100);
        Assert.True(Fixtures.Town.TownTalkWindow.IsVisible);
        game.Step(20);
        Assert.False(Fixtures.Town.TownTalkWindow.IsVisible);
        Assert.Equal(before + stranger.GetCharaData().researchPointByScout, save.GetValue(AppData.SAVEI.RESEARCH_POINT));

        // The balloon stays on the lot after its button, so nothing hears that it has closed.
        Assert.DoesNotContain(nameof(SubFormTownTalkSub), ended);
        SubFormEx.onEvent_ = null;
    });

    /// <summary>A lone member's face fills the first place, repeats a hundred times in the second, and the third keeps its first repeat.</summary>
    [Fact]
    public void A_lone_members_face_is_drawn_a_hundred_and_two_times_for_the_three_places() => Isolation.Play(game =>
    {
        game.StartNewGame();
        CharaInfo[] company = [Fixtures.Town.charaInfos[0]];
        company[0].IsMember = true;
        Randomness.SeedAll(5);
        new SubFormEventSub().SetCharaInfos(company);
        int afterFaces = Lib.Random();

        Randomness.SeedAll(5);
        Enumerable.Range(0, 102).ToList().ForEach(_ => Lib.Random());
        Assert.Equal(Lib.Random(), afterFaces);
    });

    private static IEnumerable<int> Faces(LayoutScreen screen) =>
        screen.Elements.OfType<SpriteElement>().Where(sprite => sprite.Animation.Group == ResourceGroup.Chara).Select(sprite => sprite.ImageId);

    /// <summary>Hears whether a window's own picture was drawn, and every text drawn with it.</summary>
    private sealed class BoxHearing(WindowElement box) : IDrawListener
    {
        private readonly Stack<object> owners_ = [];

        public bool IsBoxDrawn { get; private set; }

        public List<string> Texts { get; } = [];

        public void Clear() => (IsBoxDrawn, _) = (false, Texts.RemoveAll(_ => true));

        public void Enter(object owner) => owners_.Push(owner);

        public void Leave() => owners_.TryPop(out _);

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Texts.Add(text);

        public void Picture(DrawnArea area, DrawnArea? clip) => IsBoxDrawn |= owners_.TryPeek(out var owner) && owner == box;

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }

    /// <summary>
    /// A talk opened over a screen that it speaks of stands aside where the window has room beside what it speaks of, as little as clears
    /// it, and keeps the middle where it has none: the first director's talk leaves the Charisma column in sight, and the themes' talk
    /// the copies counted under the pictures. Centred, each lay across the very list that it explains.
    /// </summary>
    [Theory]
    [InlineData("SubFormDirectorSelectSub-talk", "カリスマ", "en", 1280, 720, true)]
    [InlineData("SubFormDirectorSelectSub-talk", "カリスマ", "ja", 1280, 720, true)]
    [InlineData("SubFormProposalContentsSub-talk", "x", "en", 1280, 720, true)]
    [InlineData("SubFormProposalContentsSub-talk", "x", "ja", 853, 480, true)]
    [InlineData("SubFormDirectorSelectSub-talk", "カリスマ", "ja", 700, 700, false)]
    [InlineData("SubFormProposalContentsSub-talk", "x", "en", 720, 1280, false)]
    public void A_talk_leaves_what_it_speaks_of_in_sight_where_the_window_has_room(string shot, string words, string language, int width, int height, bool hasRoom) =>
        Assert.Equal("", Isolation.Run(() =>
        {
            var (_, items) = Still.Take(shot, language, width, height);
            var talk = items.Where(item => item.Kind == ItemKind.Picture && item.Element.StartsWith(nameof(SubFormTalkSub) + ".", StringComparison.Ordinal)).MaxBy(item => item.Area.Width * item.Area.Height)!.Area;
            var spoken = items.Where(item => item.Kind == ItemKind.Text && item.Text == MyFormBase.LT(words) && !item.Element.StartsWith(nameof(SubFormTalkSub) + ".", StringComparison.Ordinal)).Select(item => item.Area).ToList();
            var unit = Math.Min(width, height) / 240f;
            var faults = new List<string>();
            if (spoken.Count == 0)
            {
                faults.Add($"no \"{words}\" is drawn");
            }
            else if (!hasRoom && Math.Abs(((talk.Left + talk.Right) / 2) - (width / 2f)) > unit)
            {
                faults.Add($"the talk at {talk} left the middle of a window with no room beside it");
            }
            else if (hasRoom && spoken.Where(area => talk.Overlaps(area)).ToList() is { Count: > 0 } covered)
            {
                faults.Add($"the talk at {talk} lies over \"{words}\" at {string.Join(", ", covered)}");
            }
            // The words stand inside their button or cell, which is what the talk clears by a unit.
            else if (hasRoom && spoken.Min(area => Math.Max(area.Left - talk.Right, talk.Left - area.Right)) > 20 * unit)
            {
                faults.Add($"the talk at {talk} stands further aside than clears \"{words}\"");
            }

            if (talk.Left < -0.5f || talk.Right > width + 0.5f)
            {
                faults.Add($"the talk at {talk} reaches past the window");
            }

            return string.Join("\n", faults);
        }));
}
