using Glimmerfold.Playtest;

namespace Glimmerfold.Tests;

/// <summary>
/// Pictured figures part their thousands as the written ones do (the lot's research points, a later film's values), and the width
/// that the screens measure to set things beside a figure is the width that it is drawn.
/// </summary>
public sealed class GroupedFigureTests
{
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(-999, "-999")]
    [InlineData(1000, "1,000")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-4200, "-4,200")]
    [InlineData(long.MinValue, "-9,223,372,036,854,775,808")]
    public void A_figure_of_a_thousand_or_more_is_drawn_with_its_commas(long value, string drawn) => Isolation.Play(game =>
    {
        var screen = game.Boot().Open(new Figure { Value = value });
        var digits = ResourceGroup.Game.Load();
        var cell = NumImage.Width((int)RESGAME_SEB.NUM_3X, "0", 0, digits, 33);

        Assert.Equal(NumImage.Width((int)RESGAME_SEB.NUM_3X, drawn, -2, digits, 33), screen.Digits.DrawnWidth);
        Assert.Equal(screen.Digits.DrawnWidth, NumImage.FigureWidth(value, -2, cell));
    });

    private sealed class Figure : LayoutScreen
    {
        public long Value { get; init; }

        private NumberElement digits_ = null!;

        public NumberElement Digits => digits_;

        protected override Layout Build() => new(Number(RESGAME_SEB.NUM_3X, () => Value, 10, 10).Scaled(33).Padded(-2).As(out digits_));
    }
}
