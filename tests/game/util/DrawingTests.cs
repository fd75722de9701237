namespace Glimmerfold.Tests;

public sealed class DrawingTests
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 60)]
    public void A_gradient_ends_in_the_colour_of_its_last_band(int height, int red)
    {
        _ = new TestCompany();
        var g = new Graphics(Image.CreateImage(4, height));

        Lib.FillGradationRectV(g, 0, 0, 4, height, Lib.GetColorOfRGB(0, 9, 0), Lib.GetColorOfRGB(100, 9, 0), step: 2);

        Assert.Equal(Lib.GetColorOfRGB(red, 9, 0), g.GetColor());
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void A_colour_gradient_grades_the_alpha_and_cuts_each_channel_down(int height, bool thereAndBack)
    {
        _ = new TestCompany();
        var g = new Graphics(Image.CreateImage(4, height));

        // The last row stands half way between clear black and white: each channel at 127.5, cut to 127.
        if (thereAndBack)
        {
            AppData.FillGradientRect2(g, 0, 0, 4, height, 0, -1, 0);
        }
        else
        {
            AppData.FillGradientRect(g, 0, 0, 4, height, 0, -1, 0);
        }

        Assert.Equal(0x7F7F7F7F, g.GetColor());
    }
}
