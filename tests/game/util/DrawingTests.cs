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
}
