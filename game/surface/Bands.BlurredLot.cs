namespace Glimmerfold.Surfaces;

public static partial class Bands
{
    /// <summary>
    /// The lot's margins while a screen blurs the lot: drawn once into a picture of the whole window in the game's units and
    /// blurred as the lot is, so that they soften with it and meet it with no line. The picture is kept while the lot stands
    /// frozen, and drawn again only while the lot's blur runs or the window changes.
    /// </summary>
    private static class BlurredLot
    {
        private static readonly Blur blur_ = new() { iterations = 1, blurSpread = 1, Enabled = false };
        private static Offscreen? target_;

        /// <summary>What the picture was last drawn for, and what the coming frame asks of it.</summary>
        private static (PixelRect Area, int Width, int Height, float Scale) drawn_;
        private static (PixelRect Area, int Width, int Height, float Scale) wanted_;
        private static bool isWanted_;

        /// <summary>Whether a picture drawn for this window stands ready; asks for one for the next frame otherwise, or while the lot's blur runs.</summary>
        public static bool Showing(PixelRect area, int width, int height, float scaleRatio)
        {
            wanted_ = (area, width, height, scaleRatio);
            isWanted_ = drawn_ != wanted_ || BlurControl.GetInstance()?.CheckMainBlurDraw() == true;
            // All the targets go when the game boots anew or ends, and the picture is kept here past them.
            if (target_ is null || target_.IsDisposed)
            {
                target_ = Offscreen.CreateOffscreen(Render, null, Layout, order: 1);
                target_.AddEffect(blur_);
                drawn_ = default;
                isWanted_ = true;
            }

            return drawn_ == wanted_ && target_.Image is not null;
        }

        /// <summary>The band's part of the kept picture, at the window's pixels.</summary>
        public static void Draw(Graphics g, PixelRect band, float scaleRatio)
        {
            float unit = scaleRatio / 100;
            g.Scale(100);
            g.SetRenderRect(band.X, band.Y, band.Width, band.Height);
            g.SetColor(Full, Full, Full);
            var (x, y) = ((int)MathF.Floor(band.X / unit), (int)MathF.Floor(band.Y / unit));
            var (across, down) = ((int)MathF.Ceiling((band.X + band.Width) / unit) - x, (int)MathF.Ceiling((band.Y + band.Height) / unit) - y);
            g.DrawScaledImage(target_?.Image, (x * unit) - band.X, (y * unit) - band.Y, across * unit, down * unit, x, y, across, down);
        }

        /// <summary>
        /// The band carried a few units on into the area, where the picture is never shown, so that its blur at the seam softens
        /// into more of itself rather than into the fill beyond.
        /// </summary>
        private static PixelRect Reaching(PixelRect band, PixelRect area)
        {
            const int Reach = 6;
            return band switch
            {
                _ when band.Y + band.Height <= area.Y => band with { Height = band.Height + Reach },
                _ when band.Y >= area.Y + area.Height => band with { Y = band.Y - Reach, Height = band.Height + Reach },
                _ when band.X + band.Width <= area.X => band with { Width = band.Width + Reach },
                _ => band with { X = band.X - Reach, Width = band.Width + Reach },
            };
        }

        private static void Layout(out int width, out int height, out Image.Format format, out Image.Filter filter)
        {
            float unit = Math.Max(wanted_.Scale, 1) / 100;
            width = Math.Max(1, (int)MathF.Ceiling(wanted_.Width / unit));
            height = Math.Max(1, (int)MathF.Ceiling(wanted_.Height / unit));
            format = Image.Format.RGB24;
            filter = Image.Filter.Bilinear;
        }

        /// <summary>Draws the margins in the game's units, one of them to a pixel; false keeps the last picture.</summary>
        private static bool Render(Graphics g, Offscreen offscreen)
        {
            blur_.Enabled = false;
            if (!isWanted_ || AppData.instance?.frmSelect_ is not { } town || wanted_.Scale <= 0)
            {
                return false;
            }

            isWanted_ = false;
            float unit = wanted_.Scale / 100;
            PixelRect InUnits(PixelRect rect) => new((int)MathF.Round(rect.X / unit), (int)MathF.Round(rect.Y / unit), (int)MathF.Round(rect.Width / unit), (int)MathF.Round(rect.Height / unit));
            PixelRect area = InUnits(wanted_.Area);
            try
            {
                Span<PixelRect> bands = stackalloc PixelRect[MostBands];
                int sky = town.SkyAtTop();
                g.Scale(100);
                g.SetColor(sky);
                g.FillRect(0, 0, offscreen.Width, offscreen.Height);
                var (width, height) = ((int)MathF.Ceiling(wanted_.Width / unit), (int)MathF.Ceiling(wanted_.Height / unit));
                foreach (PixelRect band in bands[..Around(area, width, height, bands)])
                {
                    DrawBand(g, Reaching(band, area), area, 100, sky, Look.Lot, null);
                }
            }
            finally
            {
                g.SetOrigin(0, 0);
                g.Scale(100);
                g.ClearRenderRect();
            }

            drawn_ = wanted_;
            blur_.Enabled = true;
            return true;
        }
    }
}
