namespace Glimmerfold.Surfaces;

public static partial class Bands
{
    /// <summary>
    /// The lot's margins while a screen blurs the lot: drawn once into a picture of their own and blurred as the lot is, so that
    /// they soften with it and meet it with no line. The picture is made as the lot's own is: a pixel to a unit of the lot at its
    /// zoom, its grid meeting the lot's at the area's corner, shown with hard edges; the blur works on blocks of a few pixels, and
    /// the area's corner stands at a whole block, so that the margins soften exactly as the lot does. The picture is kept while
    /// the lot stands frozen, and drawn again only while the lot's blur runs or the window or the zoom changes.
    /// </summary>
    private static class BlurredLot
    {
        /// <summary>The blur works on blocks of this many pixels, and the lot's picture begins at a whole one.</summary>
        private const int BlurBlock = 4;

        /// <summary>How far the margins are drawn on into the area, in units of the lot, where the picture is never shown.</summary>
        private const int Reach = 6;

        /// <summary>The lot's picture is drawn this far up and to the left, in the area's units, and so are the margins.</summary>
        private const float SamplingBias = -0.02f;

        private static readonly Blur blur_ = new() { iterations = 1, blurSpread = 1, Enabled = false };
        private static Offscreen? target_;

        /// <summary>What the picture was last drawn for, and what the coming frame asks of it.</summary>
        private static Wanted drawn_;
        private static Wanted wanted_;
        private static bool isWanted_;

        /// <summary>Whether a picture drawn for this window stands ready; asks for one for the next frame otherwise, or while the lot's blur runs.</summary>
        public static bool Showing(PixelRect area, int width, int height, float scaleRatio)
        {
            var town = AppData.instance?.frmSelect_;
            // The lot's picture is stretched over the area from its whole units, which the zoom's rounding leaves a little short.
            var (lotAcross, lotDown) = town is null ? (0, 0) : (town.GetGameWidth(), town.GetGameHeight());
            float unit = scaleRatio / 100;
            wanted_ = new Wanted(area, width, height, scaleRatio, town?.Scale ?? 0,
                lotAcross > 0 ? unit * SubFormEx.GetGameWidth() / lotAcross : 0, lotDown > 0 ? unit * SubFormEx.GetGameHeight() / lotDown : 0);
            isWanted_ = drawn_ != wanted_ || BlurControl.GetInstance()?.CheckMainBlurDraw() == true;
            // All the targets go when the game boots anew or ends, and the picture is kept here past them.
            if (target_ is null || target_.IsDisposed)
            {
                target_ = Offscreen.CreateOffscreen(Render, null, Layout, order: 1);
                target_.AddEffect(blur_);
                drawn_ = default;
                isWanted_ = true;
            }

            // A picture drawn for this window a zoom ago stands in for the frame in which the zoom changes: the sharp margins would flash beside the blur.
            return target_.Image is not null && (drawn_ == wanted_ || drawn_ with { Zoom = wanted_.Zoom, PixelX = wanted_.PixelX, PixelY = wanted_.PixelY } == wanted_);
        }

        /// <summary>The band's part of the kept picture, at the window's pixels, each of its pixels on the lot's grid.</summary>
        public static void Draw(Graphics g, PixelRect band)
        {
            var (pixelX, pixelY) = (drawn_.PixelX, drawn_.PixelY);
            var (cornerX, cornerY) = drawn_.Corner;
            g.Scale(100);
            g.SetRenderRect(band.X, band.Y, band.Width, band.Height);
            g.SetColor(Full, Full, Full);
            float bias = SamplingBias * drawn_.Scale / 100;
            var (x, y) = ((int)MathF.Floor((band.X - drawn_.Area.X) / pixelX), (int)MathF.Floor((band.Y - drawn_.Area.Y) / pixelY));
            var (across, down) = ((int)MathF.Ceiling((band.X + band.Width - drawn_.Area.X) / pixelX) - x, (int)MathF.Ceiling((band.Y + band.Height - drawn_.Area.Y) / pixelY) - y);
            g.DrawScaledImage(target_?.Image, drawn_.Area.X + (x * pixelX) + bias - band.X, drawn_.Area.Y + (y * pixelY) + bias - band.Y, across * pixelX, down * pixelY,
                cornerX + x, cornerY + y, across, down);
        }

        /// <summary>
        /// The band carried a few units on into the area, where the picture is never shown, so that its blur at the seam softens
        /// into more of itself rather than into the fill beyond.
        /// </summary>
        private static PixelRect Reaching(PixelRect band, PixelRect area)
        {
            return band switch
            {
                _ when band.Y + band.Height <= area.Y => band with { Height = band.Height + Reach },
                _ when band.Y >= area.Y + area.Height => band with { Y = band.Y - Reach, Height = band.Height + Reach },
                _ when band.X + band.Width <= area.X => band with { Width = band.Width + Reach },
                _ => band with { X = band.X - Reach, Width = band.Width + Reach },
            };
        }

        /// <summary>
        /// Above and below the lot, its own rows drawn over the reach into the area, and its edge row faded on into the margin's sky or lawn
        /// over a few units. The lot's blur softens its edge rows, which need not be the margin's plain colour, as the sky's top row
        /// is a dither paler than the fill above it: the margin's blur, seeing only its own sky, met them at a long straight line.
        /// </summary>
        private static void GradeIntoLot(Graphics g, PixelRect band, PixelRect area, SelectForm town)
        {
            const int Grade = 16;
            var (isAbove, isBelow) = (band.Y + band.Height <= area.Y, band.Y >= area.Y + area.Height);
            if (!(isAbove || isBelow) || town.Picture is not { } lot || town.GetGameWidth() <= 0 || town.GetGameHeight() <= 0)
            {
                return;
            }

            var (lotAcross, row) = (town.GetGameWidth(), isAbove ? 0 : town.GetGameHeight() - 1);
            g.Scale(100);
            g.ClearRenderRect();
            g.SetColor(Full, Full, Full);
            g.DrawScaledImage(lot, area.X, isAbove ? area.Y : area.Y + area.Height - Reach, area.Width, Reach, 0, isAbove ? 0 : row + 1 - Reach, lotAcross, Reach);
            int depth = Math.Min(Grade, band.Height);
            for (int step = 0; step < depth; step++)
            {
                using var fading = g.Blend(Full * (depth - step) / (depth + 1));
                g.DrawScaledImage(lot, area.X, isAbove ? area.Y - 1 - step : area.Y + area.Height + step, area.Width, 1, 0, row, lotAcross, 1);
            }
        }

        private static void Layout(out int width, out int height, out Image.Format format, out Image.Filter filter)
        {
            (width, height) = wanted_.Size;
            format = Image.Format.RGB24;
            // Shown with hard edges, as the lot's picture is: a smooth one met the lot's steps at a line.
            filter = Image.Filter.Point;
        }

        /// <summary>Draws the margins a pixel to the lot's unit; false keeps the last picture.</summary>
        private static bool Render(Graphics g, Offscreen offscreen)
        {
            blur_.Enabled = false;
            if (!isWanted_ || AppData.instance?.frmSelect_ is not { } town || wanted_.PixelX <= 0 || wanted_.PixelY <= 0 || wanted_.Zoom <= 0)
            {
                return false;
            }

            isWanted_ = false;
            var (cornerX, cornerY) = wanted_.Corner;
            var area = new PixelRect(cornerX, cornerY, (int)MathF.Round(wanted_.Area.Width / wanted_.PixelX), (int)MathF.Round(wanted_.Area.Height / wanted_.PixelY));
            // Each margin is cut to its own part of the picture: the hills' and the sky's wide tiles of the margin on the right
            // begin far to its left, and uncut they covered the margin on the left with the landscape beyond the area's right edge.
            g.PushClipEnable(true);
            try
            {
                Span<PixelRect> bands = stackalloc PixelRect[MostBands];
                int sky = town.SkyAtTop();
                g.Scale(100);
                g.SetColor(sky);
                g.FillRect(0, 0, offscreen.Width, offscreen.Height);
                var (width, height) = wanted_.Size;
                // The game's units at this picture's pixels, so that the lot beside is drawn at one pixel to its unit.
                float scaleRatio = 100f * 100 / wanted_.Zoom;
                foreach (PixelRect band in bands[..Around(area, width, height, bands)])
                {
                    // Told its side by the margin itself: reaching into the area, the band below read as one beside, and showed the ground past the lot's foot.
                    DrawBand(g, Reaching(band, area), area, scaleRatio, sky, Look.Lot, null, band, isBesideLotPicture: false);
                    GradeIntoLot(g, band, area, town);
                }
            }
            finally
            {
                g.SetOrigin(0, 0);
                g.Scale(100);
                g.ClearRenderRect();
                g.PopClipEnable();
            }

            drawn_ = wanted_;
            blur_.Enabled = true;
            return true;
        }

        /// <summary>
        /// A window, its area and scale, and the lot's zoom, that the picture is drawn for, with how many of the window's pixels
        /// a unit of the lot takes across and down.
        /// </summary>
        private readonly record struct Wanted(PixelRect Area, int Width, int Height, float Scale, int Zoom, float PixelX, float PixelY)
        {
            /// <summary>Where the area's corner lies in the picture: past the lot's units beside it, rounded up to a whole block of the blur.</summary>
            public (int X, int Y) Corner => PixelX > 0 && PixelY > 0 ? (Block(Area.X / PixelX), Block(Area.Y / PixelY)) : (0, 0);

            /// <summary>The picture's size: the corner, then the lot's units on to the window's far edges.</summary>
            public (int Width, int Height) Size => PixelX > 0 && PixelY > 0
                ? (Math.Max(1, Corner.X + (int)MathF.Ceiling((Width - Area.X) / PixelX)), Math.Max(1, Corner.Y + (int)MathF.Ceiling((Height - Area.Y) / PixelY)))
                : (1, 1);

            private static int Block(float units) => (int)MathF.Ceiling(units / BlurBlock) * BlurBlock;
        }
    }
}
