namespace Glimmerfold.Screens;

/// <summary>A cloud of one of four shapes, which drifts a pixel to the right every two seconds.</summary>
public sealed class Cloud(int x, int y)
{
    private const int Shapes = 4;
    private const int StepsPerPixel = 60;

    private readonly int sebFrame_ = AppData.Random(Shapes);
    private int counter_;

    public int X { get; private set; } = x;

    public int Y => y;

    /// <summary>True once the cloud has left the sky.</summary>
    public bool Update(int viewW)
    {
        if (++counter_ == StepsPerPixel)
        {
            counter_ = 0;
            X++;
        }

        return X > viewW + AppData.VIEW_W;
    }

    public void Draw(Graphics g, int ofsX, int ofsY, RESSELECT_IMG image) =>
        Running.Root.resSelect_.DrawSebImg(g, ofsX + X, ofsY + Y, (int)RESSELECT_SEB.CLOUD, sebFrame_, (int)image, Graphics.FLIP_NONE);
}
