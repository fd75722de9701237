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

/// <summary>Where the editor's shapes put their fills and pieces.</summary>
public sealed class ShapeTests
{
    public static TheoryData<string, string> Shapes => new()
    {
        // Bands of 4 from the top; the two rows that are left over take the end colour.
        { "gradient 10 high in bands of 4", "0,0 6x4; 0,4 6x4; 0,8 6x2" },
        { "gradient 8 high in bands of 4", "0,0 6x4; 0,4 6x4" },
        { "gradient 0 high", "" },
        // A 30 x 30 picture into 100 x 40: corners of 10, then the sides, then the middle.
        { "nine slices", "0,0 10x10; 90,0 10x10; 0,30 10x10; 90,30 10x10; 0,10 10x20; 90,10 10x20; 10,0 80x10; 10,30 80x10; 10,10 80x20" },
        // A clear last colour leaves the box's inside untouched. Its outline is drawn as lines, which are not heard here.
        { "box with a clear inside", "" },
        { "box of one colour", "0,0 8x6" },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_draws_where_its_edges_and_bands_fall(string shape, string drawn)
    {
        _ = new TestCompany();
        var heard = new HeardAreas();
        Graphics.Listener = heard;
        try
        {
            var g = new Graphics();
            g.ResetRender();
            switch (shape)
            {
                case "nine slices":
                    MyFormEditor.Shape.DrawNineSlice(g, Image.CreateImage(30, 30), 0, 0, 100, 40);
                    break;
                case "box with a clear inside":
                    MyFormEditor.Shape.DrawBox(g, 0, 0, 8, 6, Lib.GetColorOfRGB(200, 0, 0), 0x00FFFFFF);
                    break;
                case "box of one colour":
                    MyFormEditor.Shape.DrawBox(g, 0, 0, 8, 6, Lib.GetColorOfRGB(200, 0, 0));
                    break;
                default:
                    int height = int.Parse(shape.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
                    MyFormEditor.Shape.FillGradationRectV(g, 0, 0, 6, height, Lib.GetColorOfRGB(0, 0, 0), Lib.GetColorOfRGB(100, 0, 0), 4);
                    break;
            }
        }
        finally
        {
            Graphics.Listener = null;
        }

        Assert.Equal(drawn, string.Join("; ", heard.Areas.Select(area => $"{area.Left},{area.Top} {area.Width}x{area.Height}")));
    }

    private sealed class HeardAreas : IDrawListener
    {
        public List<DrawnArea> Areas { get; } = [];

        public void Enter(object owner)
        {
        }

        public void Leave()
        {
        }

        public void Text(string text, DrawnArea area, int size, DrawnArea? clip)
        {
        }

        public void Picture(DrawnArea area, DrawnArea? clip) => Areas.Add(area);

        public void Fill(DrawnArea area, DrawnArea? clip, bool isOpaque) => Areas.Add(area);

        public void Touch(DrawnArea area, int kind, int value)
        {
        }
    }
}
