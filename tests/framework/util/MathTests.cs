/*
 * Pins the numeric behaviour of the curve, root, collision, shape and Transform code, down to
 * rounding, edge rules and the exceptions for bad arguments. Expected values are mostly small
 * cases that can be worked out by hand, plus a few with large coordinates where precision or
 * integer width matters. The tests share no fields; those that change the culture or a matrix do
 * so on their own thread or object.
 */
namespace Pelko.Tests.Utilities;

public class MathTests : HostedTest
{
    /// <summary>
    /// All cases span 10 frames. Frame 5 without edging is halfway, 50, and an edging of 100 bends
    /// it to 81. Frame -1 is held at the start value, and frame 10 gives the end value.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 5, 0, 50)]
    [InlineData(0, 100, 5, 100, 81)]
    [InlineData(100, 0, 5, 300, 0)]
    [InlineData(0, 100, -1, 100, 0)]
    [InlineData(0, 100, 10, -100, 100)]
    public void EasingTruncatesAndClamps(int from, int to, int frame, int edging, int expected) => Assert.Equal(expected, Graph.Easing(from, to, 10, frame, edging));

    [Fact]
    public void CurvesAndRootsKeepTheirRounding()
    {
        // Frame 50 gives the same 98 as frame 9, so the curve is held at its last frame and stops
        // short of 100.
        Assert.Equal([0, 18, 98, 98], new[] { 0, 1, 9, 50 }.Select(frame => Graph.Lerp(0, 100, 10, frame)));
        // The middle of the curve: x is 0.5 * 2048 + 0.25 * 4096 = 2048 and y is 0.5 * 4096 =
        // 2048.
        Assert.Equal([2048, 2048], Graph.Bezier(0, 0, 2048, 4096, 4096, 0, 2048));
        // The root is rounded to the nearest integer, not cut: 3 gives 2 (1.73) and 10 gives 3
        // (3.16).
        Assert.Equal([0, 1, 2, 3, 4, 4, 1L << 30], new long[] { 0, 2, 3, 10, 15, 16, (1L << 60) + 1 }.Select(PelkoMath.Sqrt));
        Assert.Equal([new(0, 0), new(1, 0), new(2, 1), new Point(3, 1)], PelkoMath.GetLine(0, 0, 3, 1));
        Assert.Equal([0f, 3f, -2f, -1.2599211f], new[] { 0f, 27f, -8f, -2f }.Select(PelkoMath.Cbrt));
    }

    [Fact]
    public void FarCellsAndShortStepsCrossWhereTheyReallyDo()
    {
        int[] cross = new int[2];
        Assert.True(PelkoMath.CheckHitLine(6278, 18012, 14318, 23722, 4032, 26695, 21431, 9134, cross));
        // The exact crossing is about (10009.35, 20661.999), so both coordinates are cut, not
        // rounded. Multiplying before dividing reaches about 9 * 10^11 here, beyond 32 bits.
        Assert.Equal([10009, 20661], cross);
        int[] justX = [-1];
        // A one-element array receives just the x of the crossing; a length of three is refused.
        Assert.True(PelkoMath.CheckHitLine(0, 0, 10, 0, 5, -5, 5, 5, justX) && justX is [5]);
        Assert.Throws<ArgumentException>(() => PelkoMath.CheckHitLine(0, 0, 10, 0, 5, -5, 5, 5, new int[3]));

        // Touching at x 10 counts as crossing, and so does NaN, which compares false with every
        // number.
        Assert.Equal([true, false, true], new[] { 10f, 10.5f, float.NaN }.Select(x => PelkoMath.CheckLineCrossRough(0, 0, 10, 0, x, -1, x, 1)));

        var entry = new Vector3D();
        Assert.True(PelkoMath.CheckHitLineCircle(new Vector3D(1e8f, 0, 0), new Vector3D(4, 0, 0), new Vector3D(100000008, 0, 0), 5, entry));
        // The second vector is a movement, not an end point. The circle is entered 3 units along,
        // but floats near 1e8 lie 8 apart, so the sum rounds back to 1e8.
        Assert.Equal(1e8f, entry.GetX());
        Assert.False(PelkoMath.CheckHitLineCircle(new Vector3D(0, 0, 0), new Vector3D(0, 5, 0), new Vector3D(0, 0, 1), 5));
    }

    /// <summary>
    /// Zero degrees points along positive z and the angle grows towards positive x; a zero vector
    /// also gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(0, -1, 180)]
    [InlineData(-1, 1, 315)]
    public void DirectionsGoRoundTheWholeCircle(float x, float z, float expected) => Assert.Equal(expected, PelkoMath.VecToAngle(x, z), 3);

    [Fact]
    public void EmptyValuesEqualNullAndEachOther()
    {
        Point moved = Point.Null;
        moved++;

        // Incrementing a null point leaves it null, while a default point counts as a real one.
        Assert.True(moved == null && moved == Point.Null && default(Point) != null && default(Point) != Point.Null);
        Assert.False(((Point)PointF.Null).IsEmpty);
        Assert.Throws<NullReferenceException>(() => Written(moved.Serialize));
        Assert.Equal(new Cylinder(1, 2, 3, 4, 5), StreamUtil.ReadCylinder(Reading("00000001 00000002 00000003 00000004 00000005")));
        // Length covers x and y alone: (3, 4) has length 5, so setting 10 doubles both and leaves
        // 9 as it was.
        Assert.Equal(new PointF(6, 8, 9), new PointF(3, 4, 9) { Length = 10 });
        Assert.True(new Circle(1, 2, 3, 4) == new Circle(new Point(1, 2, 3, true), 4));
        // The operator ignores the difference made by the extra true argument, but Equals does
        // not.
        Assert.False(new Circle(1, 2, 3, 4).Equals(new Circle(new Point(1, 2, 3, true), 4)));
        Assert.False(new Cylinder(1, 2, 3, 4, 5).Equals(new Cylinder(new Circle(1, 2, 3, 4, true), 5)));
    }

    [Theory]
    [InlineData(2f, 0.5f, 1e8f, "( X:2 Y:0.5 H:1E+08 )")]
    [InlineData(1f / 3, -0.1f, 123456789f, "( X:0.3333333 Y:-0.1 H:1.234568E+08 )")]
    public void AFloatPointIsWrittenToSevenFigures(float x, float y, float h, string expected)
    {
        // The same under a culture that writes a decimal comma.
        var culture = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo("de-DE");
        try
        {
            Assert.Equal(expected, new PointF(x, y, h).ToString());
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void EachRectangleTestHasItsOwnEdges()
    {
        var rect = new Rect(0, 0, 10, 10);

        // Contains takes in the left and top edges but not the right one. CheckHitPointRect leaves
        // out a point on the left edge, and CheckHitRect accepts rectangles that merely touch.
        Assert.Equal((true, false), (rect.Contains(0, 0), rect.Contains(10, 5)));
        Assert.False(PelkoMath.CheckHitPointRect(new Point(0, 5), rect));
        Assert.True(PelkoMath.CheckHitRect(rect, new Rect(10, 0, 5, 5)));
    }

    [Fact]
    public void SegmentsMeetShapes()
    {
        var cross = new int[2];
        var circle = new CircleF(0, 0, 0, 5);

        Assert.True(PelkoMath.CheckHitLine(0, 0, 10, 0, 5, -5, 5, 5, cross));
        Assert.Equal([5, 0], cross);
        Assert.False(PelkoMath.CheckHitLine(0, 0, 10, 0, 0, 1, 10, 1, cross));
        // The segment is 20 long and meets the circle at x -5, so 5 / 20 = 0.25. Starting inside
        // and leaving is not a hit.
        Assert.Equal(0.25f, PelkoMath.CheckHitLineCircle(new PointF(-10, 0), new PointF(10, 0), circle).DeltaTime);
        Assert.False(PelkoMath.CheckHitLineCircle(new PointF(0, 0), new PointF(10, 0), circle).IsHit);
        Assert.True(PelkoMath.CheckHitLineRect(new PointF(-5, 5), new PointF(15, 5), 0, 0, 10, 10));
        // For this 3-4-5 triangle the inner radius is (3 + 4 - 5) / 2 = 1; the outer circle is
        // centred on the middle of the longest side.
        Assert.Equal([1, 1, 1], PelkoMath.GetInscribedCircle(0, 0, 4, 0, 0, 3));
        Assert.Equal([2, 1.5f, 2.5f], PelkoMath.GetCircumscribedCircle(0, 0, 4, 0, 0, 3));
    }

    [Fact]
    public void TheLastTransformActsFirst()
    {
        var transform = new Transform();
        transform.Translate(1, 2, 3);
        transform.Rotate(0, 0, 2, 90);
        transform.Scale(2, 2, 2);
        var point = new Vector3D(1, 0, 0);

        // Source and target are the same vector. Scaling gives (2, 0, 0), the turn (0, 2, 0) and
        // the shift (1, 4, 3); the axis of length 2 does not affect the result.
        transform.TransVector(point, point);
        Assert.Equal([1, 4, 3], new[] { point.GetX(), point.GetY(), point.GetZ() }.Select(value => MathF.Round(value, 4)));
        Assert.Equal(2, transform.Get(7));
    }
    [Fact]
    public void ATransformRejectsItsBadArgumentsAndLeavesTheMatrixAlone()
    {
        var transform = new Transform();
        transform.Translate(1, 2, 3);
        float[] before = new float[16];
        transform.Get(before);

        Assert.Throws<ArgumentException>(() => transform.Translate(float.PositiveInfinity, 0, 0));
        Assert.Throws<ArgumentException>(() => transform.Rotate(0, 0, 1, float.NegativeInfinity));
        Assert.Throws<ArgumentException>(() => transform.Rotate(0, 0, 0, 10));
        Assert.Throws<ArithmeticException>(() => transform.Rotate(0, 0, 0, 0));
        float[] after = new float[16];
        transform.Get(after);
        Assert.Equal(before, after);

        transform.Transpose();
        // The shift moves from slots 3, 7 and 11 to 12, 13 and 14.
        Assert.Equal([1, 2, 3], new[] { 12, 13, 14 }.Select(transform.Get));

        var turn = new Transform();
        turn.Rotate(0, 0, 1, 90);
        float x = 1, y = 0, z = 0;
        turn.TransVector(ref x, ref y, ref z);
        // x is rounded because the float cosine of a right angle is tiny but not 0.
        Assert.Equal((0f, 1f, 0f), (MathF.Round(x, 6), y, z));
        Assert.Equal((float)Math.Cos(Math.PI / 2), turn.Get(0));
    }
}
