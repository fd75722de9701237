namespace Glimmerfold.Screens;

/// <summary>A cloud of one of four shapes, which drifts a pixel to the right every two seconds.</summary>
public sealed class Cloud(int x, int y)
{
    private const int Shapes = 4;
    private const int StepsPerChance = 20;
    private const int ChancesPerPixel = 3;

    private readonly int sebFrame_ = AppData.Random(Shapes);
    private int counter_;

    public int X { get; private set; } = x;

    public int Y => y;

    /// <summary>True once the cloud has left the sky. Every twentieth step it moves if the lot's step count is a multiple of three.</summary>
    public bool Update(int loopCounter, int viewW)
    {
        if (++counter_ == StepsPerChance)
        {
            counter_ = 0;
            if (loopCounter % ChancesPerPixel == 0)
            {
                X++;
            }
        }

        return X > viewW + AppData.VIEW_W;
    }

    public void Draw(Graphics g, int ofsX, int ofsY, RESSELECT_IMG image) =>
        Running.Root.resSelect_.DrawSebImg(g, ofsX + X, ofsY + Y, (int)RESSELECT_SEB.CLOUD, sebFrame_, (int)image, Graphics.FLIP_NONE);
}
