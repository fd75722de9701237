using System.Runtime.InteropServices;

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
    private readonly List<Drifter> birds_ = new(MostBirds);
    private readonly List<Drifter> leaf_ = [];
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
        UpdateWind();
        UpdateLeaves();
    }

    /// <summary>-1, 0 or 1.</summary>
    private static int Nudge() => AppData.Random(3) - 1;

    private static void Veer(ref Drifter bird)
    {
        bird.Vx = bird.Vx > 0 ? AppData.Clamp(bird.Vx + Nudge(), 1, 2) : AppData.Clamp(bird.Vx + Nudge(), -2, -1);
        bird.Vy = bird.Vy == 0 ? Nudge() : AppData.Random(2) - (bird.Vy < 0 ? 1 : 0);
    }

    private void InitCloud()
    {
        for (int x = -15; x < viewW_ + AppData.VIEW_W; x += AppData.Random(20))
        {
            listCloud_.Add(new Cloud(x, ViewHeight - 300 - Lib.Random(50, 200)));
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
        for (int index = 0; index < listCloud_.Count; index++)
        {
            if (listCloud_[index].Update(viewW_))
            {
                int y = ViewHeight + MyFormEditor.Random.Get(-60, 60) - (apdat_.IsLowAspect() ? 405 : 400);
                listCloud_[index] = new Cloud(-200, y);
            }
        }
    }

    private Drifter GenerateObjBird()
    {
        bool fliesRight = AppData.Random(2) == 1;
        return new Drifter
        {
            Kind = AppData.Random(DrifterKinds),
            X = fliesRight ? minX - AppData.Random(60) : maxX + AppData.Random(60),
            Vx = (AppData.Random(3) + 1) * (fliesRight ? 1 : -1),
            Y = Lib.Random(20, ViewHeight - 170),
            Frame = AppData.Random(10),
            Vy = Nudge(),
        };
    }

    /// <param name="band">How far above the highest view they may start.</param>
    private void AddLeaves(int count, int band)
    {
        for (; count > 0; count--)
        {
            leaf_.Add(new Drifter
            {
                Kind = AppData.Random(DrifterKinds),
                X = Lib.Random(minX, maxX),
                Y = Lib.Random(-band - ViewHeight, ViewHeight),
                Frame = AppData.Random(10),
            });
        }
    }

    private bool HasLeft(in Drifter drifter) => drifter.X < minX - DrifterSize || drifter.X > maxX + DrifterSize;

    private void UpdateBirds()
    {
        for (int index = birds_.Count - 1; index >= 0; index--)
        {
            ref Drifter bird = ref CollectionsMarshal.AsSpan(birds_)[index];
            bird.X += bird.Vx;
            bird.Y += bird.Vy;
            bird.Frame++;
            if (HasLeft(bird))
            {
                birds_.RemoveAt(index);
            }
            else if (bird.Frame % 5 == 0 && Lib.Hits(5))
            {
                Veer(ref bird);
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
        for (int index = leaf_.Count - 1; index >= 0; index--)
        {
            ref Drifter leaf = ref CollectionsMarshal.AsSpan(leaf_)[index];
            (leaf.Vx, leaf.Vy) = isRain ? (0, RainSpeed) : Sway(leaf.Frame);
            leaf.X += leaf.Vx;
            leaf.Y += leaf.Vy;
            leaf.Y += leaf.Y % 5 == 0 ? AppData.Random(2) : 0;
            leaf.Frame += 1 + (leafWind_ == 0 ? 0 : Lib.Random(Math.Abs(leafWind_)));
            if (HasLeft(leaf) || leaf.Y > ViewHeight)
            {
                leaf_.RemoveAt(index);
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

    /// <summary>Birds are far away, and hardly follow the camera.</summary>
    private void DrawBirds(Graphics g) => DrawDrifters(g, birds_, RESSELECT_SEB.BIRD, OffsetX / 20, stepsPerFrame: 1);

    private void DrawLeaves(Graphics g) => DrawDrifters(g, leaf_, Look.Leaves, OffsetX, LeafStepsPerFrame);

    private void DrawDrifters(Graphics g, List<Drifter> drifters, RESSELECT_SEB animation, int offsetX, int stepsPerFrame)
    {
        Seb seb = Res.GetSeb(animation);
        foreach (Drifter drifter in drifters)
        {
            if (CheckViewAreaX(offsetX + drifter.X, DrifterSize) && drifter.Kind < seb.GetLayersNum())
            {
                // A bird faces the way it flies; a leaf turns over as the wind lifts it.
                bool isMirrored = animation == RESSELECT_SEB.BIRD ? drifter.Vx < 0 : drifter.Vy < 0;
                int flip = isMirrored ? Graphics.FLIP_HORIZONTAL : Graphics.FLIP_NONE;
                apdat_.resSelect_.DrawSebImg(g, offsetX + drifter.X, OffsetY + drifter.Y, (int)animation, drifter.Frame / stepsPerFrame, drifter.Kind, -1, flip);
            }
        }
    }

    /// <summary>A bird or a leaf. Its kind is a layer of its animation.</summary>
    private record struct Drifter(int Kind, int X, int Y, int Frame, int Vx, int Vy);
}
