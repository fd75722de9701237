using Glimmerfold.Playtest;
using Glimmerfold.Tables;
using static Glimmerfold.Tests.TownPlay;

namespace Glimmerfold.Tests;

public class MainBuildingIconTests
{
    /// <summary>A tutorial pointing at the theaters marks their button alone, and the mark bobs; with touch off no mark shows.</summary>
    [Theory]
    [InlineData(EnumData.TutorialTarget.MOVIE_THEATER, true, new[] { false, false, true })]
    [InlineData(EnumData.TutorialTarget.MOVIE_THEATER, false, new[] { false, false, false })]
    [InlineData(EnumData.TutorialTarget.MAX_ID, true, new[] { false, false, false })]
    public void ACautionMarkStandsOverTheButtonThatATutorialPointsAt(EnumData.TutorialTarget target, bool isTouchEnable, bool[] shown) => Isolation.Play(game =>
    {
        game.StartNewGame();
        Array.ForEach(Data.tutorialData, hint => hint.tutorialState_ = TutorialData.TUTORIAL_STATE.NOT_EXECUTE);
        TestTables.Change(Data.tutorialData[0], new { TutorialTarget0 = target });
        Data.tutorialData[0].tutorialState_ = TutorialData.TUTORIAL_STATE.EXCUTING;
        var icons = new SubFormMainBuildingIconSub();
        icons.Init();
        icons.SetTouchEnable(isTouchEnable);

        List<int> heights = [];
        for (int step = 0; step < 6; step++)
        {
            icons.Update();
            heights.Add(icons.CautionMarks.Y);
        }

        Assert.Equal(shown, icons.CautionMarks.Shown);
        int[] bobbing = [-28, -27, -25, -24, -23, -22];
        Assert.Equal(shown[2] ? bobbing : [.. Enumerable.Repeat(-28, 6)], heights);
    });

    /// <summary>The performers and staff answer as closing, yet the row stays and leaves the town's soft keys; the theaters are the town's.</summary>
    [Theory]
    [InlineData(CUSTOM_KEY_ID.MAIN_ACTOR_INFO, true)]
    [InlineData(CUSTOM_KEY_ID.MAIN_STAFF_INFO, true)]
    [InlineData(CUSTOM_KEY_ID.MAIN_COMPANY_INFO, false)]
    public void TheRowRecordsTheTouchedButtonAndKeepsTheTownsSoftKeys(CUSTOM_KEY_ID key, bool isClosing) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var icons = new SubFormMainBuildingIconSub();
        icons.Init();
        FormBase town = FormManager.GetInstance().GetCurrentForm()!;
        (string?, string?) softKeys = (town.GetLeftSoftLabel(), town.GetRightSoftLabel());

        Assert.Equal(isClosing, icons.OnTouch(key));
        icons.InputCustomKey(key);

        Assert.Equal(key, icons.touchedCustomKeyId_);
        Assert.Equal(softKeys, (town.GetLeftSoftLabel(), town.GetRightSoftLabel()));
        Assert.Equal(isClosing, icons.IsFinished);
    });

    /// <summary>
    /// The town answers the performers and staff and drops their keys; the theaters' key stays stored after its screen
    /// has come and gone, so its button keeps the pressed look (frame 14) until another button of the row is touched.
    /// </summary>
    [Theory]
    [InlineData(CUSTOM_KEY_ID.MAIN_COMPANY_INFO, nameof(SubFormMovieTheaterSelectDisableSub), CUSTOM_KEY_ID.MAIN_COMPANY_INFO, new[] { 9, 10, 14 })]
    [InlineData(CUSTOM_KEY_ID.MAIN_STAFF_INFO, nameof(SubFormActorListStaffSub), CUSTOM_KEY_ID.MAX, new[] { 9, 10, 11 })]
    [InlineData(CUSTOM_KEY_ID.MAIN_ACTOR_INFO, nameof(SubFormActorListInfoSub), CUSTOM_KEY_ID.MAX, new[] { 9, 10, 11 })]
    public void OnlyThePeoplesKeysAreDroppedOnceAnswered(CUSTOM_KEY_ID key, string opened, CUSTOM_KEY_ID kept, int[] frames) => Isolation.Play(game =>
    {
        game.StartNewGame();
        int office = Town.GetBuildingX(0, SelectForm.EXPANSION_POS_TYPE.TOWN);
        Town.SetCameraPosition(100 - office, -100);
        game.Step();
        game.ClickLot(office, 40);

        game.Click(key);
        Assert.Equal([opened], game.SkipScreensUntil(() => true).Select(screen => screen.Name));
        game.Step(30);

        Assert.Equal(kept, Town.OfficeIcons.touchedCustomKeyId_);
        Assert.Equal(frames, Town.OfficeIcons.Elements.OfType<SpriteElement>().Select(icon => icon.Frame));
    });

    /// <summary>
    /// A studio's progress panel lowered beside the office, a passer-by's talk, or a notice stacked down over the row leaves out the marks
    /// whose bob would reach into it, weighed in the game area's units at the zoom's scale; a box that ends above the highest bob, or
    /// beside the row, leaves them all.
    /// The row stands at (100, 100) of the lot: its marks bob over 66..110 down, the theaters' over 183..215 across.
    /// </summary>
    [Theory]
    [InlineData(100, 60, 40, 200, 30, "panel", new[] { true, true, true })]
    [InlineData(100, 185, 40, 200, 30, "panel", new[] { false, false, true })]
    [InlineData(100, 60, 40, 200, 26, "panel", new[] { false, false, false })]
    [InlineData(100, 216, 40, 200, 60, "panel", new[] { false, false, false })]
    [InlineData(100, 90, 40, 20, 60, "talk", new[] { true, false, false })]
    [InlineData(200, 370, 80, 400, 60, "panel", new[] { false, false, true })]
    [InlineData(200, 370, 80, 400, 52, "panel", new[] { false, false, false })]
    [InlineData(100, 185, 40, 200, 30, "notice", new[] { false, false, true })]
    [InlineData(100, 60, 40, 200, 26, "notice", new[] { false, false, false })]
    public void MarksUnderAPanelAreLeftOut(int scale, int x, int y, int width, int height, string over, bool[] cut) => Isolation.Play(game =>
    {
        game.StartNewGame();
        var icons = new SubFormMainBuildingIconSub();
        icons.Init();
        var box = new ElementBox(x, y, width, height);

        icons.LeaveOutMarksUnder(over == "panel" ? [box] : [], over == "talk" ? box : null, 100, 100, scale, over == "notice" ? [box] : []);

        Assert.Equal(cut, icons.MarksCut);
    });
}
