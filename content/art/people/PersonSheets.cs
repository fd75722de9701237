/*
 * Paints one sheet per person and defines the animations that play on those sheets. Sheet places
 * the stances in the order of the Stances array, and Cell works out from the same array where a
 * stance lies, so drawing and cutting stay in step. The poses are cut from a single sheet, Extra,
 * and fit the others only while the layout is common to all. Most poses go through Pose, which
 * lays the figure over a separate shadow.
 */
using static Glimmerfold.Content.Stance;
using static Glimmerfold.Core.RESCHARA_SEB;

namespace Glimmerfold.Content;

/// <summary>
/// The sheet of everyone who walks the lot, and the poses that are cut from it. The game swaps one person's picture for
/// another's under the same animation, so all sheets share one layout: the shadow, face and portrait down the left, then the stances.
/// </summary>
public sealed class PersonSheets : IPainter
{
    /// <summary>Screens run one pose on another's counter, so all are equally long.</summary>
    private const int Frames = 30;

    /// <summary>
    /// As wide as the portrait, which fills it from edge to edge. In it the face takes rows 20 to
    /// 35 and the portrait rows 50 to 74.
    /// </summary>
    private const int Margin = 40;
    private const int Columns = 11;
    private const int FaceTop = 20;
    private const int FaceWidth = 18;
    private const int FaceHeight = 16;
    private const int PortraitTop = 50;

    /// <summary>
    /// Poses refer to stances by value and not by number, so the order may change freely, but a
    /// stance must be listed here before Cell can cut it.
    /// </summary>
    private static readonly Stance[] Stances =
    [
        Stand, Breathe, Blink, Stride, Pass, CrossStride, Cheer, Beam, Leap, Present, Strike,
        Sit, SitBlink, Direct, Bellow, Film, Crank, Snap, Stand.Away, Breathe.Away, Stride.Away, Pass.Away,
        CrossStride.Away, SitAway, Direct.Away, Bellow.Away, Film.Away, Crank.Away, Snap.Away, Strike.Away, Cheer.Away, Beam.Away,
    ];

    /// <summary>Whoever is drawn when no picture is swapped in.</summary>
    private static readonly Sprite Extra = Sprite.Of(RESCHARA_IMG.TOURIST_M_2);

    /// <summary>
    /// A sprite of its own, so that it stays on the ground while Jump raises the figure.
    /// </summary>
    private static readonly Sprite Shadow = Sprite.Of(RESCHARA_IMG.CHARA_SHADOW).Standing().At(0, 1);

    public void Paint(Gallery gallery)
    {
        AddSheets(gallery, RESCHARA_IMG.M_CHARA_A_000, Wardrobe.Actors);
        AddSheets(gallery, RESCHARA_IMG.M_CHARA_S_000, Wardrobe.Crewmen);
        AddSheets(gallery, RESCHARA_IMG.W_CHARA_A_000, Wardrobe.Actresses);
        AddSheets(gallery, RESCHARA_IMG.W_CHARA_S_000, Wardrobe.Crewwomen);
        AddSheets(gallery, RESCHARA_IMG.GUIDE, [Wardrobe.Guide, Wardrobe.Sightseer]);
        AddSheets(gallery, RESCHARA_IMG.TOURIST_M_0, WithAndWithoutHat(Wardrobe.MaleTourists, Wardrobe.Cap[Red, Wardrobe.Blond]));
        AddSheets(gallery, RESCHARA_IMG.TOURIST_W_0, WithAndWithoutHat(Wardrobe.FemaleTourists, Wardrobe.Boater[Wardrobe.Blond, Red]));
        AddSheets(gallery, RESCHARA_IMG.DORESU_M_1, Wardrobe.Guests);
        AddSheets(gallery, RESCHARA_IMG.SHOP_HUMAN, [Wardrobe.Merchant]);
        gallery.Add(RESCHARA_IMG.CHARA_SHADOW, Doll.Shadow);
        gallery.Add(RESCHARA_IMG.CAMERA, Picture.Row(Snapshots.Camera(flash: false), Snapshots.Camera(flash: true)));

        // Each animation is added under its own id and again under the next enum value, so that
        // value must be the twin of the pose and not another pose.
        foreach (var (id, animation) in Poses())
        {
            gallery.Add(id, animation);
            gallery.Add(id + 1, animation, "u");
        }
    }

    /// <summary>
    /// All bare heads come first: with n looks, look i has its hatted version at i + n, and the
    /// picture ids follow that order.
    /// </summary>
    private static Look[] WithAndWithoutHat(Look[] looks, Garment hat) => [.. looks, .. looks.Select(look => look.With(hat))];

    /// <summary>
    /// The looks take consecutive enum values from the first. Numbers are dealt out before the work
    /// is split, so the order of finishing doesn't matter, but gallery.Add is called from several
    /// threads at once.
    /// </summary>
    private static void AddSheets(Gallery gallery, RESCHARA_IMG first, Look[] looks) =>
        looks.Index().AsParallel().ForAll(person => gallery.Add(first + person.Index, Sheet(new Doll(person.Item))));

    /// <summary>
    /// The padding comes before the stamps, because it shifts the stances right to clear the margin
    /// that the stamps then fill.
    /// </summary>
    private static Picture Sheet(Doll doll) => Picture.Sheet(Columns, Stances.Select(doll.Draw))
        .Padded(Margin, 0, 0, 0)
        .Stamp(Doll.Shadow, 0, 0)
        .Stamp(doll.Face(FaceWidth, FaceHeight), 0, FaceTop)
        .Stamp(Portrait(doll), 0, PortraitTop);

    /// <summary>A screen test, on one frame of film.</summary>
    private static Picture Portrait(Doll doll) => new Picture(40, 25, Blue[4])
        .Ellipse(7, 0, 26, 26, Blue[5])
        .Fill(0, 21, 40, 4, Red[2])
        .Stand(doll.Draw(Wave), 20, 26)
        .Fill(0, 0, 3, 25, Ink[1])
        .Fill(37, 0, 3, 25, Ink[1])
        .Repeat(new Picture(1, 2, Paper[4]), 1, 2, 6, 0, 4)
        .Repeat(new Picture(1, 2, Paper[4]), 38, 2, 6, 0, 4)
        .Frame(0, 0, 40, 25, Black);

    /// <summary>
    /// With the camera, the order of layers tells the side: facing right it lies over the figure,
    /// and from behind it goes between shadow and figure, which is why that pose is built without
    /// Pose. The face has an empty first layer where other poses have the shadow.
    /// </summary>
    private static (RESCHARA_SEB, Animation)[] Poses() =>
    [
        (CH_WAIT_RIGHT, Pose(frame => Cell(frame < 15 ? Stand : frame is 22 or 23 ? Blink : Breathe))),
        (CH_WAIT_UP, Loop(15, Stand.Away, Breathe.Away)),
        (CH_WALK_RIGHT, Walk(Stride, Pass, CrossStride, Pass)),
        (CH_WALK_UP, Walk(Stride.Away, Pass.Away, CrossStride.Away, Pass.Away)),
        (CH_FACE_RIGHT, new Animation(Frames).Layer(Sprite.None).Layer(Extra.Cut(0, FaceTop, FaceWidth, FaceHeight).Standing())),
        (CH_HAPPY_RIGHT, Loop(5, Cheer, Beam)),
        (CH_CAMERAMAN_RIGHT, Loop(5, Film, Crank)),
        (CH_CAMERAMAN_UP, Loop(5, Film.Away, Crank.Away)),
        (CH_DIRECTOR_RIGHT, Loop(5, Direct, Direct, Direct, Bellow, Direct, Bellow)),
        (CH_DIRECTOR_UP, Loop(5, Direct.Away, Bellow.Away)),
        (CH_HAPPYJUMP_RIGHT, Pose(Jump)),
        (CH_PAUSE_RIGHT, Pose(frame => Cell(frame < 3 ? Breathe : frame < 6 ? Present : Strike))),
        (CH_PAUSE_UP, Loop(5, Strike.Away, Beam.Away, Cheer.Away)),
        (CH_SIT_RIGHT, Pose(frame => Cell(frame is 22 or 23 ? SitBlink : Sit))),
        (CH_SIT_UP, Loop(Frames, SitAway)),
        (CH_TURN, Pose(Spin)),
        (CH_CAMERA_RIGHT, Loop(Frames, Snap).Layer(frame => Camera(frame).At(6, -14))),
        (CH_CAMERA_UP, new Animation(Frames).Layer(Shadow).Layer(frame => Camera(frame).At(7, -16)).Layer(Cell(Snap.Away))),
    ];

    private static Animation Pose(Func<int, Sprite> figure) => new Animation(Frames).Layer(Shadow).Layer(figure);

    private static Animation Loop(int hold, params Stance[] stances) => Pose(frame => Cell(stances[frame / hold % stances.Length]));

    /// <summary>
    /// Three rounds in 30 frames. Four steps advance by 12/30 a frame, so they last 3, 2, 3 and 2
    /// frames, and frame 10 is back at the first. Multiplying before dividing keeps the fractions.
    /// </summary>
    private static Animation Walk(params Stance[] steps) => Pose(frame => Cell(steps[frame * 3 * steps.Length / Frames % steps.Length]));

    /// <summary>
    /// Two jumps of 15 frames. Steps 3 to 10 are in the air, with Leap raised by up to 8; on the
    /// ground, steps 1, 2, 11 and 12 show Beam and the rest Cheer.
    /// </summary>
    private static Sprite Jump(int frame)
    {
        int[] heights = [0, 0, 0, 3, 5, 7, 8, 8, 7, 5, 3, 0, 0, 0, 0];
        int step = frame % heights.Length;
        return heights[step] > 0 ? Cell(Leap, heights[step]) : Cell(step is 0 or > 12 ? Cheer : Beam);
    }

    /// <summary>
    /// Two turns of 15 frames. The quarters show front, back, mirrored back and mirrored front;
    /// frame 8 gives 64 / 30 = 2, the mirrored back.
    /// </summary>
    private static Sprite Spin(int frame)
    {
        int quarter = frame * 8 / Frames % 4;
        return Cell(quarter is 0 or 3 ? Stride : Stride.Away) with { FlipX = quarter >= 2 };
    }

    /// <summary>
    /// Cell 1 is the picture with the flash, shown for frames 12 to 14 only.
    /// </summary>
    private static Sprite Camera(int frame) =>
        Sprite.Of(RESCHARA_IMG.CAMERA).Cell(Snapshots.Size, Snapshots.Size, frame is >= 12 and < 15 ? 1 : 0).Centred();

    /// <summary>
    /// Crank has index 16, so row 1, column 5. The offset puts the middle of the cell's ground line
    /// on the origin, and height moves it up from there. An unlisted stance gives column -1, which
    /// cuts into the margin.
    /// </summary>
    private static Sprite Cell(Stance stance, int height = 0)
    {
        var (row, column) = Math.DivRem(Array.IndexOf(Stances, stance), Columns);
        return Extra.Cut(Margin + column * Doll.Size, row * Doll.Size, Doll.Size, Doll.Size).At(-Doll.Size / 2, -Doll.Ground - height);
    }
}
