/*
 * Draws the wipe for the current frame over the whole screen: Cover hides it before the midpoint
 * and Uncover reveals it afterwards. Each picks a pattern by type and describes its stripes or
 * tiles as Runs, whose direction decides where the wave begins. The patterns turn the frame and a
 * place on the screen into an opacity or a tile size, and all of them end in Fill. Nothing is
 * stored between frames, so a frame can be drawn again with the same result.
 */
namespace Glimmerfold.Entities;

public partial class TransitionSystem
{
    // How each wipe covers and uncovers the screen.
    public sealed partial class TransitionForm
    {
        private const int Opaque = 255;
        private const int WideStripe = 10, NarrowStripe = 5;
        private const int LargeTile = 30, MediumTile = 20, SmallTile = 5;

        private int ScreenWidth => view_.GetGameWidth();

        private int ScreenHeight => view_.GetGameHeight();

        public override void Draw(Graphics g)
        {
            (int originX, int originY) = (g.GetOriginX(), g.GetOriginY());
            // The wipe must start at the screen's corner whatever origin was in force; the
            // caller's origin is put back at the end.
            g.SetOrigin(0, 0);
            if (process_ == PROCESS_BEFORE)
            {
                Cover(g);
            }
            else
            {
                Uncover(g);
            }

            g.SetOrigin(originX, originY);
        }

        /// <summary>
        /// The count is rounded up so that the last piece reaches the edge: end 128 with step 30
        /// gives five pieces, at 0 to 120.
        /// </summary>
        private static Run Forward(int end, int step) => new(0, step, (end + step - 1) / step);

        /// <summary>
        /// Runs down to last at the lowest. From 128 to -30 by 30 there are six pieces, ending at
        /// -22, which covers the strip next to zero.
        /// </summary>
        private static Run Backward(int start, int last, int step) => new(start, -step, (start - last) / step + 1);

        private void Cover(Graphics g)
        {
            switch (type)
            {
                case TRANSITION_CURTAIN:
                    DrawStripes(g, Forward(ScreenWidth, WideStripe), frame_ - Midpoint);
                    break;
                case TRANSITION_FALL:
                    DrawFall(g);
                    break;
                case TRANSITION_DIAGONAL:
                    // Columns run from the left and rows from the bottom, so the cover spreads
                    // from the lower left; Uncover begins at the upper right. The R variant goes
                    // from lower right, then from upper left.
                    DrawDiagonal(g, Forward(ScreenWidth, LargeTile), Backward(ScreenHeight, -LargeTile, LargeTile));
                    break;
                case TRANSITION_CIRCLE:
                    DrawClosingIn(g);
                    break;
                case TRANSITION_DIAGONAL_R:
                    DrawDiagonal(g, Backward(ScreenWidth, -MediumTile, MediumTile), Backward(ScreenHeight, -MediumTile, MediumTile));
                    break;
            }
        }

        private void Uncover(Graphics g)
        {
            switch (type)
            {
                case TRANSITION_CURTAIN:
                    DrawStripes(g, Backward(ScreenWidth, -WideStripe, WideStripe), Midpoint - frame_);
                    break;
                case TRANSITION_FALL:
                    // The fall has no matching way out: it opens from the centre as the curtain
                    // does, with narrower stripes.
                    DrawStripes(g, Backward(ScreenWidth, 0, NarrowStripe), Midpoint - frame_);
                    break;
                case TRANSITION_DIAGONAL:
                    DrawDiagonal(g, Backward(ScreenWidth, -LargeTile, LargeTile), Forward(ScreenHeight, LargeTile));
                    break;
                case TRANSITION_CIRCLE:
                    // The closing circle also ends differently, as an even fade of the full
                    // screen.
                    Fill(g, 0, 0, ScreenWidth + 1, ScreenHeight + 1, Graph.Easing(Opaque, 0, Midpoint, frame_ - Midpoint, -100));
                    break;
                case TRANSITION_DIAGONAL_R:
                    DrawDiagonal(g, Forward(ScreenWidth + MediumTile, MediumTile), Forward(ScreenHeight, MediumTile));
                    break;
            }
        }

        private void DrawStripes(Graphics g, Run stripes, int progress)
        {
            for (int i = 0; i < stripes.Count; i++)
            {
                // Ten pixels of distance from the centre count as much as one frame of progress.
                // Covering therefore darkens the sides first, and uncovering, where progress
                // falls, clears the centre first.
                Fill(g, stripes[i], 0, stripes.Size, ScreenHeight, Ramp(Math.Abs(CenterX_ - stripes[i]) + progress * 10 + 90));
            }
        }

        private void DrawFall(Graphics g)
        {
            for (int y = 0; y < ScreenHeight; y += NarrowStripe)
            {
                // Upper rows have the higher value and darken first; each ten pixels further down
                // lag by one frame.
                Fill(g, 0, y, ScreenWidth, NarrowStripe, Ramp(ScreenHeight - y + 30 + (frame_ - Midpoint) * 10));
            }
        }

        /// <summary>Tiles grow, or shrink, in a wave from the corner where both runs begin.</summary>
        private void DrawDiagonal(Graphics g, Run columns, Run rows)
        {
            bool isCovering = process_ == PROCESS_BEFORE;
            // The wave starts two frames late, and uncovering counts its frames from the midpoint.
            int front = (isCovering ? frame_ : frame_ - Midpoint) - 2;
            for (int i = 0; i < columns.Count; i++)
            {
                for (int j = 0; j < rows.Count; j++)
                {
                    // A tile gains 3 pixels for each frame since the wave reached it. At frame 10
                    // of covering the front is 8, so tile (1, 2) is 15 pixels wide. Uncovering
                    // takes the same amount away, and a tile not yet reached comes out too large,
                    // which DrawTile caps.
                    int grown = (front - i - j) * 3;
                    DrawTile(g, columns[i], rows[j], isCovering ? grown : columns.Size - grown, columns.Size);
                }
            }
        }

        private void DrawClosingIn(Graphics g)
        {
            for (int x = 0; x < ScreenWidth; x += SmallTile)
            {
                for (int y = 0; y < ScreenHeight; y += SmallTile)
                {
                    DrawTile(g, x, y, FrontPassedBy(x / SmallTile + 1, y / SmallTile + 1), SmallTile);
                }
            }
        }

        /// <summary>How far the closing front has gone past a cell, counted from one.</summary>
        private int FrontPassedBy(int column, int row)
        {
            (int columns, int rows) = (ScreenWidth / SmallTile, ScreenHeight / SmallTile);
            bool isLower = row > (rows + 1) / 2;
            // Rows are counted from the nearer edge: of 50 rows, row 48 is third, so at frame 5
            // the front is 2 past it.
            int vertically = frame_ - (isLower ? rows - row + 1 : row);
            // Columns matter only where the front from above or below has not arrived: at frame 5,
            // row 20 and column 2 give 3.
            return vertically > 0 ? vertically : frame_ - (column > (columns + 1) / 2 ? columns - column + 1 : column);
        }

        private void DrawTile(Graphics g, int x, int y, int size, int cell)
        {
            // Limits the size to the cell, while zero or less draws nothing. Opacity follows size:
            // 15 of 30 is 50 percent, giving 127.
            size = Math.Min(size, cell);
            if (size > 0)
            {
                Fill(g, x, y, size, size, size * 100 / cell * Opaque / 100);
            }
        }

        private int Ramp(int value) => Graph.Easing(0, Opaque, Midpoint, value, 0);

        private void Fill(Graphics g, int x, int y, int width, int height, int alpha)
        {
            // The two weights add up to 255, so the base colour replaces the picture in proportion
            // to alpha. The mode is reset afterwards so that later drawing is not blended this
            // way.
            g.SetRenderMode(Graphics.OP_ADD, alpha, Opaque - alpha);
            g.FillRect(x, y, width, height, baseColor);
            g.SetRenderMode();
        }

        /// <summary>Evenly spaced stripes or tiles along one axis.</summary>
        private readonly record struct Run(int Start, int Step, int Count)
        {
            public int Size => Math.Abs(Step);

            public int this[int index] => Start + index * Step;
        }
    }
}
