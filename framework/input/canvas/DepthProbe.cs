namespace Pelko.Input;

/// <summary>Finds out whether a 24-bit depth buffer really keeps batched draws in their order.</summary>
internal static class DepthProbe
{
    private const int Size = 10;
    private const int ColorMask = 0xFFFFFF;

    public static void ChooseDepthBits()
    {
        SetDepthBits(24);
        if (!PelkoPlugin.SupportsDepth24() || Config.LOWDEPTH_TEST || !StripesKeepTheirOrder())
        {
            SetDepthBits(16);
        }
    }

    private static void SetDepthBits(int bits) => Offscreen.DepthBits = Graphics.DepthBits = bits;

    /// <summary>Two images are drawn in turn, each a row lower. They are batched apart, so only depth can make the rows alternate.</summary>
    private static bool StripesKeepTheirOrder()
    {
        Image target = CreateImage(0, 0, 0);
        Image[] stripes = [CreateImage(255, 0, 0), CreateImage(0, 255, 0)];
        try
        {
            Offscreen.Render(target, (g, offscreen) =>
            {
                offscreen.Clear(0, 0, 0, 255);
                for (int row = 0; row < Size; row++)
                {
                    g.DrawImage(stripes[row % 2], 0, row);
                }

                return true;
            });
            return Enumerable.Range(1, Size - 1).All(row => ColorOf(row) != ColorOf(row - 1));
        }
        finally
        {
            target.Dispose();
            Array.ForEach(stripes, stripe => stripe.Dispose());
        }

        int ColorOf(int row) => target.GetPixel(Size / 2, row).ToArgb() & ColorMask;
    }

    private static Image CreateImage(int red, int green, int blue)
    {
        Image image = Image.CreateImage(Size, Size, Image.Format.RGB24);
        image.Clear(Graphics.GetColorOfRGB(red, green, blue));
        return image;
    }
}
