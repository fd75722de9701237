namespace Glimmerfold.Screens;

// Clouds, birds, and whatever the season lets fall. None of it is saved.
public sealed partial class SelectForm
{
    /// <summary>The width that clouds drift across.</summary>
    private const int viewW_ = 490;

    private const int DrifterKinds = 3;
    private const int DrifterSize = 30;
    private const int MostBirds = 25;
    private const int StrongestWind = 4;
    private const int RainSpeed = 16;
    private const int LeafSwaySteps = 128;
    private const int LeafStepsPerFrame = 16;
    private const int LeafBand = 60;

    private readonly List<Cloud> listCloud_ = [];
    private readonly List<int[]> birds_ = new(MostBirds);

    /// <summary>Room for every bird that the sky can hold, so that a bird's coming or going makes no garbage.</summary>
    private readonly Stack<int[]> spareBirds_ = new(Enumerable.Range(0, MostBirds).Select(_ => new int[DECO_OBJ_LIST_END]));
    private readonly List<int[]> leaf_ = [];
    private int leafWind_;
    private int leafWindFrame_;

    /// <summary>Adds the new season's petals, rain, leaves or snow to what is still falling.</summary>
    public void UpdateSeason()
    {
        var (count, band) = IsSummer ? (500, 200) : (100, LeafBand);
        AddLeaves(count, band);
    }

    public void UpdateDecoObject()
    {
        UpdateBirds();

        // This draw decides nothing: the weather takes its numbers in a fixed order, and this is one of them.
        AppData.Random(3);
        UpdateWind();
        UpdateLeaves();
    }

    /// <summary>-1, 0 or 1.</summary>
    private static int Nudge() => AppData.Random(3) - 1;

    private static void Veer(int[] bird)
    {
        int vx = bird[DECO_OBJ_LIST_VX], vy = bird[DECO_OBJ_LIST_VY];
        bird[DECO_OBJ_LIST_VX] = vx > 0 ? AppData.Clamp(vx + Nudge(), 1, 2) : AppData.Clamp(vx + Nudge(), -2, -1);
        bird[DECO_OBJ_LIST_VY] = vy == 0 ? Nudge() : AppData.Random(2) - (vy < 0 ? 1 : 0);
    }

    private void InitCloud()
    {
        for (int x = -15; x < viewW_ + AppData.VIEW_W; x += AppData.Random(20))
        {
            int y = ViewHeight - 300 - Lib.Random(50, 200);
            AppData.Random(4);
            listCloud_.Add(new Cloud(x, y));
        }
    }

    private void InitDecoObject()
    {
        for (int left = AppData.Random(4); left > 0; left--)
        {
            birds_.Add(GenerateObjBird());
        }

        AddLeaves(75 + AppData.Random(25), LeafBand);
    }

    private void UpdateClouds()
    {
        int gone = 0;
        for (int index = 0; index < listCloud_.Count; index++)
        {
            if (listCloud_[index].Update(loopCounter_, viewW_))
            {
                listCloud_.RemoveAt(index--);
                gone++;
            }
        }

        // New clouds join at the end, after every old one has moved.
        for (int index = 0; index < gone; index++)
        {
            int y = ViewHeight + MyFormEditor.Random.Get(-60, 60) - (apdat_.IsLowAspect() ? 405 : 400);
            listCloud_.Add(new Cloud(-200, y));
        }
    }

    private int[] GenerateObjBird()
    {
        bool fliesRight = AppData.Random(2) == 1;
        var bird = spareBirds_.TryPop(out int[]? spare) ? spare : new int[DECO_OBJ_LIST_END];
        bird[DECO_OBJ_LIST_ID] = AppData.Random(DrifterKinds);
        bird[DECO_OBJ_LIST_X] = fliesRight ? minX - AppData.Random(60) : maxX + AppData.Random(60);
        bird[DECO_OBJ_LIST_VX] = (AppData.Random(3) + 1) * (fliesRight ? 1 : -1);
        bird[DECO_OBJ_LIST_Y] = Lib.Random(20, ViewHeight - 170);
        bird[DECO_OBJ_LIST_FRAME] = AppData.Random(10);
        bird[DECO_OBJ_LIST_VY] = Nudge();
        return bird;
    }

    /// <param name="band">How far above the highest view they may start.</param>
    private void AddLeaves(int count, int band)
    {
        for (; count > 0; count--)
        {
            leaf_.Add(GenerateLeaf(init: true, band));
        }
    }

    /// <param name="init">Anywhere down to the ground, rather than only above the view.</param>
    /// <param name="randY">How far above the highest view it may start.</param>
    private int[] GenerateLeaf(bool init, int randY)
    {
        var leaf = new int[DECO_OBJ_LIST_END];
        leaf[DECO_OBJ_LIST_ID] = AppData.Random(DrifterKinds);
        leaf[DECO_OBJ_LIST_X] = Lib.Random(minX, maxX);
        int top = randY + ViewHeight;
        leaf[DECO_OBJ_LIST_Y] = init ? Lib.Random(-top, ViewHeight) : -top - Lib.Random(randY);
        leaf[DECO_OBJ_LIST_FRAME] = AppData.Random(10);
        return leaf;
    }

    private bool HasLeft(int[] drifter) => drifter[DECO_OBJ_LIST_X] < minX - DrifterSize || drifter[DECO_OBJ_LIST_X] > maxX + DrifterSize;

    private void UpdateBirds()
    {
        for (int index = 0; index < birds_.Count; index++)
        {
            int[] bird = birds_[index];
            bird[DECO_OBJ_LIST_X] += bird[DECO_OBJ_LIST_VX];
            bird[DECO_OBJ_LIST_Y] += bird[DECO_OBJ_LIST_VY];
            bird[DECO_OBJ_LIST_FRAME]++;
            if (HasLeft(bird))
            {
                birds_.RemoveAt(index--);
                spareBirds_.Push(bird);
            }
            else if (bird[DECO_OBJ_LIST_FRAME] % 5 == 0 && Lib.Hits(5))
            {
                Veer(bird);
            }
        }

        if (birds_.Count < MostBirds && Lib.Hits(5))
        {
            birds_.Add(GenerateObjBird());
        }
    }

    private void UpdateWind()
    {
        if (++leafWindFrame_ > AppData.Random(60) + 20)
        {
            leafWindFrame_ = 0;
            leafWind_ = AppData.Clamp(leafWind_ + Nudge(), -StrongestWind, StrongestWind);
        }
    }

    private void UpdateLeaves()
    {
        bool isRain = IsSummer;
        for (int index = 0; index < leaf_.Count; index++)
        {
            int[] leaf = leaf_[index];
            (leaf[DECO_OBJ_LIST_VX], leaf[DECO_OBJ_LIST_VY]) = isRain ? (0, RainSpeed) : Sway(leaf[DECO_OBJ_LIST_FRAME]);
            leaf[DECO_OBJ_LIST_X] += leaf[DECO_OBJ_LIST_VX];
            leaf[DECO_OBJ_LIST_Y] += leaf[DECO_OBJ_LIST_VY];
            leaf[DECO_OBJ_LIST_Y] += leaf[DECO_OBJ_LIST_Y] % 5 == 0 ? AppData.Random(2) : 0;
            leaf[DECO_OBJ_LIST_FRAME] += 1 + (leafWind_ == 0 ? 0 : Lib.Random(Math.Abs(leafWind_)));
            if (HasLeft(leaf) || leaf[DECO_OBJ_LIST_Y] > ViewHeight)
            {
                leaf_.RemoveAt(index--);
            }
        }
    }

    /// <summary>A leaf swings about the wind's drift, and a strong wind tosses it up and down as well.</summary>
    private (int X, int Y) Sway(int frame)
    {
        var (sin, cos) = Math.SinCos(frame * Math.Tau / LeafSwaySteps);
        int force = Math.Abs(leafWind_);
        return (leafWind_ + (int)(cos * (force + 2)), 1 - (int)(sin * Math.Max(force - 2, 0)));
    }

    /// <summary>Draws the birds or the leaves; other kinds draw nothing. Birds are far away, and hardly follow the camera.</summary>
    private void DrawDecoObject(Graphics g, int type)
    {
        switch (type)
        {
            case DECO_OBJ_TYPE_BIRD:
                DrawDrifters(g, birds_, RESSELECT_SEB.BIRD, OffsetX / 20, stepsPerFrame: 1);
                break;
            case DECO_OBJ_TYPE_LEAF:
                DrawDrifters(g, leaf_, Look.Leaves, OffsetX, LeafStepsPerFrame);
                break;
        }
    }

    /// <summary>A leaf turns over as the wind lifts it.</summary>
    // A bird faces the way it flies: turned by its climb, it would fly backwards half the time it rises.
    public static bool IsDrifterMirrored(RESSELECT_SEB animation, int[] drifter) =>
        animation == RESSELECT_SEB.BIRD ? drifter[DECO_OBJ_LIST_VX] < 0 : drifter[DECO_OBJ_LIST_VY] < 0;

    /// <summary>Each entry is a bird or a leaf, its kind a layer of its animation.</summary>
    private void DrawDrifters(Graphics g, List<int[]> drifters, RESSELECT_SEB animation, int offsetX, int stepsPerFrame)
    {
        Seb seb = Res.GetSeb(animation);
        foreach (int[] drifter in drifters)
        {
            int x = offsetX + drifter[DECO_OBJ_LIST_X];
            if (CheckViewAreaX(x, DrifterSize) && drifter[DECO_OBJ_LIST_ID] < seb.GetLayersNum())
            {
                int flip = IsDrifterMirrored(animation, drifter) ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE;
                apdat_.resSelect_.DrawSebImg(
                    g, x, OffsetY + drifter[DECO_OBJ_LIST_Y], (int)animation, drifter[DECO_OBJ_LIST_FRAME] / stepsPerFrame, -1, drifter[DECO_OBJ_LIST_ID], 100, Graphics.ANCHOR_CENTER, flip);
            }
        }
    }
}
