/*
 * Pins the order, rounding and refusals of matrix steps. Fixed cases map points within a small
 * tolerance, while the random property builds one step in two ways and lets Matrix.Equals compare
 * them. Steps change the matrix they are called on, so each way starts from its own copy.
 */
using CsCheck;

namespace Pelko.Tests;

public sealed class MatrixTests
{
    /// <summary>
    /// Post steps act on a point after what the matrix already does, Pre steps before it: x = 1
    /// gives 1 * 2 + 5 = 7 or (1 + 5) * 2 = 12.
    /// </summary>
    [Fact]
    public void StepsComposeInOrderAndAboutTheirPivot()
    {
        (Matrix Matrix, float[] From, float[] To)[] cases =
        [
            (Matrix.Scale(2, 2).PostTranslate(5, 0), [1, 0], [7, 0]),
            (Matrix.Scale(2, 2).PreTranslate(5, 0), [1, 0], [12, 0]),
            (Matrix.Scale(2, 3, 10, 10), [10, 10, 11, 11], [10, 10, 12, 13]),
            (Matrix.Translate(1, 0).PreScale(-1, 1, 8, 0), [0, 0], [17, 0]),
            (Matrix.Rotate(90), [1, 0], [0, 1]),
            (Matrix.Translate(0, 1).PreRotate(-90, 4, 4), [8, 4], [4, 1]),
        ];
        foreach (var (matrix, points, expected) in cases)
        {
            matrix.MapPoints(points);
            Assert.Equal(expected, points, (a, b) => Math.Abs(a - b) < 0.001f);
        }
    }

    /// <summary>
    /// A step about a pivot is a move to the pivot, the step and a move back, each rounded in turn: one product with the pivot
    /// folded in rounds otherwise in about four random steps in ten, which a drawing taken apart and put together again shows.
    /// </summary>
    [Fact]
    public void AStepAboutAPivotRoundsAsItsThreeStepsInTurn()
    {
        var value = Gen.Float[-300, 300];
        var start = Gen.Select(value.Array[6], Gen.Float[-180, 180]).Select((cells, angle) => new Matrix().SetValues([cells[0], cells[1], 0, cells[2], cells[3], 0, cells[4], cells[5], 1]).PostRotate(angle));
        Gen.Select(start, Gen.Select(value, value, Gen.Float[-4, 4], Gen.Float[-4, 4]), Gen.Int[0, 3]).Sample((matrix, step, kind) =>
        {
            var (px, py, x, y) = step;
            // The x factor doubles as the angle: -4 to 4 becomes -180 to 180 degrees.
            float angle = x * 45;
            ReadOnlySpan<float> turn = [FastMath.Cos(angle), FastMath.Sin(angle), 0, -FastMath.Sin(angle), FastMath.Cos(angle), 0, 0, 0, 1];
            var (stepped, whole) = (new Matrix(matrix), new Matrix(matrix));
            // The tuples only make both sides run. The Pre lines name the pivot moves in the
            // opposite order, since the last Pre step added acts on a point first.
            _ = kind switch
            {
                0 => (whole.PostScale(x, y, px, py), stepped.PostTranslate(-px, -py).PostScale(x, y).PostTranslate(px, py)),
                1 => (whole.PreScale(x, y, px, py), stepped.PreTranslate(px, py).PreScale(x, y).PreTranslate(-px, -py)),
                2 => (whole.PostRotate(angle, px, py), stepped.PostTranslate(-px, -py).PostConcat(turn).PostTranslate(px, py)),
                _ => (whole.PreRotate(angle, px, py), stepped.PreTranslate(px, py).PreConcat(turn).PreTranslate(-px, -py)),
            };
            return whole.Equals(stepped);
        });
    }

    [Fact]
    public void ANotANumberIsRefusedAndChangesNothing()
    {
        var matrix = new Matrix();
        Assert.Throws<ArgumentException>(() => matrix.PostTranslate(1, float.NaN));
        Assert.Throws<ArgumentException>(() => matrix.PreScale(float.NaN, 1, 3, 3));
        // A refused step has to throw before it writes any cell.
        Assert.True(matrix.IsIdentity());
    }

    [Fact]
    public void ATurnOnceRoundIsNotExactAndScratchMatricesAreShared()
    {
        Assert.False(new Matrix().SetRotate(360).IsIdentity());
        Assert.True(new Matrix().PostScale(2, 2, float.NaN, 0) is not null);
        // Both calls hand back one instance, so the second overwrites the first result.
        Assert.Same(Matrix.ScaleTemporary(2, 2), Matrix.ScaleTemporary(3, 3));
        Assert.Equal(Matrix.Rotate(30).PostTranslate(1, 2), Matrix.Rotate(30).PostTranslate(1, 2));

        float[] firstRow = [9, 9, 9, 9];
        Matrix.Translate(5, 6).GetValues(firstRow);
        // The offsets 5 and 6 sit in the last row, beyond these four cells.
        Assert.Equal([1, 0, 0, 0], firstRow);
    }

    [Fact]
    public void AnImageTransformTurnsItsOffsetInFixedPoint()
    {
        var transform = new ImageTransform();
        transform.Set(10, 20, 2, 2, 0, 5, 0, 0, 0, 0.5f, 1);
        // With 4096 as one, 2 * 0.5 gives 4096 and 2 * 1 gives 8192. The offset 5 takes only the
        // first scale: 10 + 5 * 2 = 20, or 81920.
        Assert.Equal([4096, 0, 81920, 0, 8192, 81920], transform.GetTransform());
        Assert.Equal([0, 10], ImageTransform.GetPoint(0, 0, 2, 2, 90, 5, 0));
    }
}
