using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// A soft key that a new screen brings, or that a new screen makes reach further, takes no press that began before it was drawn
/// there, nor one in its first moments: the player's hand was on its way to what stood there before. Once it has stood, it answers.
/// </summary>
public class SoftKeyPressTests
{
    /// <summary>
    /// The trophies, opened over the menu, give its Back a wider reach to the left: a press in that new reach, or on the key, made
    /// just after they open is refused, and one made once they have stood closes them.
    /// </summary>
    [Theory]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]
    [InlineData(2, false, false)]
    [InlineData(20, true, true)]
    [InlineData(20, false, true)]
    public void A_new_screens_back_key_takes_only_a_press_made_once_it_has_stood(int framesOpen, bool isInTheNewReach, bool closes) => Isolation.Play(game =>
    {
        game.StartNewGame().Open(new SubFormMenuSub(), frames: 60);
        var pad = GamePad.GetInstance();
        var before = BackKey(pad);
        var trophies = game.Open(new SubFormFestivalTorofySub(), frames: framesOpen);
        var after = BackKey(pad) ?? before;
        var scale = pad.GetScaleRatio() / 100;
        var x = isInTheNewReach && before is { } old ? (after!.x + old.x) / 2f : after!.x + after.width / 2f;
        game.Host.Click(pad.GetX() + x * scale, pad.GetY() + (after.y + after.height / 2f) * scale);
        game.Step(20);

        Assert.Equal(closes, GameDriver.Top != trophies);
    });

    /// <summary>
    /// A soft key's flash lasts while its key stands: the menu's Back, which closes the menu at once, takes its glow with it rather than
    /// leave it fading without its label over the lot's Menu below.
    /// </summary>
    [Fact]
    public void A_soft_keys_flash_goes_with_its_key() => Isolation.Play(game =>
    {
        game.StartNewGame().Open(new SubFormMenuSub(), frames: 60);
        var pad = GamePad.GetInstance();
        var back = BackKey(pad)!;
        var scale = pad.GetScaleRatio() / 100;
        game.Host.Click(pad.GetX() + (back.x + back.width / 2f) * scale, pad.GetY() + (back.y + back.height / 2f) * scale);
        var flashes = new List<bool>();
        for (var frame = 0; frame < 12; frame++)
        {
            game.Step();
            flashes.Add(GameDriver.Top is SelectForm && TouchEffectManager.GetInstance().Effects.Any(effect => effect.surface_ == pad));
        }

        Assert.IsType<SelectForm>(GameDriver.Top);
        Assert.DoesNotContain(true, flashes);
    });

    private static TouchComponent? BackKey(GamePad pad) =>
        Enumerable.Range(0, pad.GetComponentLength()).Select(index => pad.GetComponent(index)).LastOrDefault(region => region.id == (int)GamePad.ID.SOFT2);
}
