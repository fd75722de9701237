namespace Glimmerfold.Screens;

/// <summary>A picture, or one cell of it, scaled into a box.</summary>
public sealed class PictureElement(ImageRef image) : Element
{
    public ImageRef Image { get; set; } = image;

    public int U { get; set; }

    public int V { get; set; }

    /// <summary>The cell's size in the picture. -1 takes the picture's own.</summary>
    public Pos CellSize { get; set; } = new(-1, -1);

    public int FlipMode { get; set; }

    public bool IsNineSlice { get; set; }

    public bool IsTiled { get; set; }

    /// <summary>Drawn narrower than the picture by leaving out a strip of its middle, at the picture's own pixel size.</summary>
    public bool IsCutInMiddle { get; set; }

    /// <summary>The picture that swells when the button is pressed, where it is not the button's own.</summary>
    public ImageRef? PressImage { get; set; }

    /// <summary>Takes the picture from the logic, by its number in the same archive. A negative number shows nothing.</summary>
    public PictureElement Showing(Func<int> imageId) => this.Bind(e => e.Image = e.Image with { Id = imageId() });

    public PictureElement Showing(Func<ImageRef> image) => this.Bind(e => e.Image = image());

    /// <summary>Shows the cell at (u, v), which is as large as the element unless a size is given.</summary>
    public PictureElement Cell(int u, int v, int? width = null, int? height = null) =>
        this.Set(e => (e.U, e.V, e.CellSize) = (u, v, new Pos(width ?? Width, height ?? Height)));

    public PictureElement Cell(Func<(int U, int V)> at, int? width = null, int? height = null) =>
        Cell(0, 0, width, height).Bind(e => (e.U, e.V) = at());

    public PictureElement Flipped() => this.Set(e => e.FlipMode = Graphics.FLIP_HORIZONTAL);

    public PictureElement PressedAs(ImageRef image) => this.Set(e => e.PressImage = image);

    /// <summary>Keeps the corners and stretches the rest.</summary>
    public PictureElement NineSlice() => this.Set(e => e.IsNineSlice = true);

    /// <summary>In a box narrower than the picture, keeps both its ends and leaves out a strip of its middle rather than squeeze it.</summary>
    public PictureElement CutInMiddle() => this.Set(e => e.IsCutInMiddle = true);

    /// <summary>Repeats the picture over the box instead of scaling it.</summary>
    public PictureElement Tiled() => this.Set(e => e.IsTiled = true);

    protected internal override PressLook? GetPressLook(in Pose pose, ElementBox place) =>
        (PressImage is { Id: >= 0 } pressed ? pressed.Image : Find(pose)) is { } picture ? new PressLook(picture, Source(picture), place, IsNineSlice || IsCut(Source(picture), place)) : null;

    // The swell of a picture cut in its middle keeps its ends whole, as a frame's corners.
    private bool IsCut(ElementBox source, ElementBox box) => IsCutInMiddle && box.Width * source.Height < source.Width * box.Height;

    protected override EffectData Appearance() =>
        Button is not null && Ancestor<WindowElement>() is not null && Ancestor<ListElement>() is null ? Screen.buttonEffect_ : EffectData.None;

    protected override void Paint(Graphics g, in Pose pose, ElementBox box)
    {
        if (Find(pose) is not { } picture || box.IsEmpty)
        {
            return;
        }

        var source = Source(picture);
        if (IsNineSlice)
        {
            MyFormEditor.Shape.DrawNineSlice(g, picture, box.X, box.Y, box.Width, box.Height, source.X, source.Y, source.Width, source.Height);
            return;
        }

        if (IsTiled)
        {
            Tile(g, picture, source, box);
            return;
        }

        if (IsCut(source, box))
        {
            // The ends at the scale of the box's height, each from its own end of the picture.
            int kept = box.Width * source.Height / box.Height, keptLeft = kept / 2, left = box.Width / 2;
            g.DrawScaledImage(picture, box.X, box.Y, left, box.Height, source.X, source.Y, keptLeft, source.Height);
            g.DrawScaledImage(picture, box.X + left, box.Y, box.Width - left, box.Height, source.Right - (kept - keptLeft), source.Y, kept - keptLeft, source.Height);
            return;
        }

        var flip = pose.Key?.FlipMode ?? FlipMode;
        box = box.ForFlip(flip, source);
        g.SetFlipMode(flip);
        g.DrawScaledImage(picture, box.X, box.Y, box.Width, box.Height, source.X, source.Y, source.Width, source.Height);
        g.SetFlipMode(Graphics.FLIP_NONE);
    }

    protected override void NoteOverScreen(int alpha, ElementBox box) => Bands.NoteBackdrop(Image, IsTiled, alpha, box.Height);

    private static void Tile(Graphics g, Image picture, ElementBox source, ElementBox box)
    {
        for (var y = box.Y; y < box.Bottom; y += source.Height)
        {
            for (var x = box.X; x < box.Right; x += source.Width)
            {
                g.DrawImage(picture, x, y, source.X, source.Y, Math.Min(source.Width, box.Right - x), Math.Min(source.Height, box.Bottom - y));
            }
        }
    }

    private Image? Find(in Pose pose) => (pose.Key?.ImageId ?? Image) is { Id: >= 0 } shown ? shown.Image : null;

    private ElementBox Source(Image picture) => new(U, V, CellSize.x == -1 ? picture.Width : CellSize.x, CellSize.y == -1 ? picture.Height : CellSize.y);
}
