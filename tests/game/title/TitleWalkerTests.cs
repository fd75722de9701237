using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

public class TitleWalkerTests
{
    [Theory]
    [InlineData(true, 0, -4, -6)]
    [InlineData(true, 4, -4, -6)]
    [InlineData(false, 0, 2, 0)]
    [InlineData(false, 1, 1, -2)]
    [InlineData(false, 4, 1, -2)]
    public void EachWalkerSitsAtItsOwnPlaceInItsLane(bool isLeftward, int index, int x, int y) =>
        Assert.Equal((x, y), SubFormTitle.WalkerOffset(index, isLeftward));

    [Fact]
    public void TheRestingLogoShowsItsLateFrameAndTheVeilAndTheLogoBlendRatherThanAddLight() => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>();
        var screen = new SubFormTitleSub();
        screen.Init();
        var logo = screen.Elements.OfType<SpriteElement>().Single(sprite => sprite.Animation == RESTITLE_SEB.TITLE);

        Assert.Equal(
            [(255, false), (70, false)],
            screen.Elements.OfType<BoxElement>().Select(box => (box.Alpha, box.AddsLight)));
        Assert.False(logo.AddsLight);
        Assert.Equal(41, logo.Frame);
        Assert.InRange(logo.Animation.Seb.GetMaxFrame(), 42, int.MaxValue);
    });

    /// <summary>A click anywhere skips the intro to its last frame; no other key does, and none leaves the title.</summary>
    [Theory]
    [InlineData(Key.ID._1, true)]
    [InlineData(Key.ID.SELECT, false)]
    [InlineData(Key.ID._0, false)]
    public void OnlyAClickOnTheScreenSkipsTheIntro(Key.ID key, bool skips) => Isolation.Play(game =>
    {
        game.Boot().WaitFor<TitleForm>();
        var screen = new SubFormTitleSub();
        screen.Init();
        screen.Update();
        Assert.False(screen.IsOnTimeLineFrame(SubFormTitle.TimeLineEventId.STOP));

        Assert.False(screen.OnClick(key));
        Assert.Equal(skips, screen.IsOnTimeLineFrame(SubFormTitle.TimeLineEventId.STOP));
    });

    [Fact]
    public void TheConfettiIsAlreadySpreadDownTheWindowWhenTheIntroEnds() => Isolation.Play(game =>
    {
        game.Boot();
        var heard = new HeardTexts();
        List<float> Tops() => [.. heard.Pictures.Where(picture => picture.Owner is SpriteElement { Parent: EmitterElement { IsStill: false, Parent: BoxElement } }).Select(picture => picture.Area.Top)];
        Graphics.Listener = heard;
        try
        {
            for (int frame = 0; frame < 200 && Tops().Count == 0; frame++)
            {
                game.Step();
            }
        }
        finally
        {
            Graphics.Listener = null;
        }

        // Made and aged through the intro: the first frame that shows the confetti shows several pieces at many heights.
        var tops = Tops();
        Assert.InRange(tops.Count, 5, 50);
        Assert.True(tops.Max() - tops.Min() > game.Options.Height / 4, string.Join(", ", tops));
    });

    /// <summary>
    /// A wide window keeps its quit key in the corner over the stage's foot: a drape reaches in past the key's left edge and down to
    /// its foot, so the walkers go off behind it before they would pass behind the key; it stood short of the key, and they showed
    /// cut by it there.
    /// </summary>
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("ja", 853, 480)]
    public void A_drape_takes_the_walkers_off_before_the_quit_key(string language, int width, int height) => Isolation.Run(() =>
    {
        var scene = FitShot.Scenes(Shot.All().Single(shot => shot.Name == nameof(SubFormTitleSub)), language, width, height)[0];
        var key = scene.Items.Single(item => item is { Kind: ItemKind.Picture, IsChrome: true, Owner: nameof(GamePad) });
        var keyInk = key.Ink ?? key.Area;
        Assert.Contains(scene.Items, drape => drape.Kind == ItemKind.Picture && drape.Screen?.StartsWith(nameof(SubFormTitleSub) + "@", StringComparison.Ordinal) == true
            && drape.Area.Width < scene.Window.Width / 4 && (drape.Ink ?? drape.Area) is var ink
            && ink.Left <= keyInk.Left && ink.Right > keyInk.Left && ink.Top < keyInk.Top && ink.Bottom >= keyInk.Bottom);
    });
}
