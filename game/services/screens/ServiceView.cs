namespace Glimmerfold.Services;

/// <summary>The look of a service screen. Its form takes the input, and draws it.</summary>
public abstract class ServiceView : LayoutScreen
{
    private const int DotSteps = 4;

    private static readonly string[] DotRuns = ["", ".", "..", "..."];

    /// <summary>The frames that the form has counted.</summary>
    public int Frame { get; set; }

    /// <summary>None to three dots, over and over.</summary>
    protected string Dots(int framesPerDot) => DotRuns[Frame / framesPerDot % DotSteps];

    protected static Layout Overlay(params Element[] elements) => new(elements) { IsOverlay = true };

    /// <summary>The plain window with a title, around a box of 209 by 90.</summary>
    protected static Element Notice(string title, params Element[] contents) =>
        Sprite(RESCOM_SEB.WINDOW, Centre(), Middle(), 240, 124).AtFrame(1)[
            Text(title, Centre(), 8, size: 12, Ink.White).Outlined(Rgb(81, 45, 27)),
            Box(14, 26, 209, 90, Rgb(143, 188, 208), Rgb(241, 241, 241))[contents]];

    /// <summary>A box in a brass frame.</summary>
    protected static BoxElement Plaque(Place x, Place y, int width, int height, int fill) =>
        Box(x, y, width, height, Ink.Dark, Rgb(240, 190, 70), Rgb(170, 110, 30), fill);

    /// <summary>A filled box with rounded corners of the given radius.</summary>
    protected static Element RoundBox(Place x, Place y, int width, int height, int radius, int fill) =>
        Area(x, y, width, height).Behind(at => at.G.FillRoundRect(at.X, at.Y, width, height, radius, fill));

    /// <summary>Makes the parent a row that the pointer selects and, by its release, confirms.</summary>
    protected static Element Choice(Func<int> touchValue) =>
        Hook(box => GameView.AddTouch(box.G, GameView.ID_DLGSEL, box.X, box.Y, box.Width, box.Height, touchValue()));

    /// <summary>Loads an archive that only one screen needs.</summary>
    internal static ResourceManager LoadSet(string file)
    {
        const int FormatVersion = 3;
        ResourceManager set = new ResourceManager().SetRecordNameBits(0);
        set.Load(Storage.Read(Storage.MEDIA_RESOURCE, false, file) ?? throw new FileNotFoundException($"{file} is missing."), FormatVersion);
        return set;
    }
}
