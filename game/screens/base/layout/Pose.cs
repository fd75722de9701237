/*
 * Works out an element's position, size, scale, opacity and rotation at one frame of the time
 * line. The public Of finds the key frame in force and reads a pose from it, where each value the
 * key leaves null falls back to the element's own. If that key is a tween, Toward blends into it
 * from the pose held at the frame just before the key starts.
 */
using System.Numerics;
using Tween = Glimmerfold.MyFormEditor.MyMath;

namespace Glimmerfold.Screens;

/// <summary>An element's values at one frame of the time line: its own, or those its key frames give it.</summary>
/// <param name="Key">The current key frame, if there is one.</param>
/// <param name="Frame">The frame that the key frames hold the element at, if they do.</param>
public readonly record struct Pose(KeyFrame? Key, int X, int Y, int Width, int Height, int Scale, int Alpha, int Rotation, int? Frame, Vector2 Shadow, Vector2 Figure)
{
    public static Pose Of(Element element, int frame)
    {
        var key = element.KeyFrameAt(frame);
        var target = Of(element, key);
        // The starting pose is read unblended, so a preceding tween counts with its full target
        // values. The counter is 0 on the key's first frame.
        return key is { isTween: true } ? Of(element, element.KeyFrameAt(key.startFrameId - 1)).Toward(target, key, frame - key.startFrameId) : target;
    }

    private static Pose Of(Element element, KeyFrame? key) => new(
        key,
        key?.x ?? element.PlaceX.Offset,
        key?.y ?? element.PlaceY.Offset,
        key?.width ?? element.Width,
        key?.height ?? element.Height,
        key?.Scale ?? element.Scale,
        key?.alpha ?? element.Alpha,
        key?.rotateRate ?? element.Rotation,
        key?.sebFrame,
        key?.ListPosPlusByLayers?.Shadow ?? default,
        key?.ListPosPlusByLayers?.Figure ?? default);

    private Pose Toward(Pose target, KeyFrame key, int counter)
    {
        int Ease(int from, int to) => Tween.GetPosByCos(key.frameNum, counter, from, to);

        // Only position and rotation heed isConstSpeed; size, scale and opacity are eased by
        // cosine either way.
        int Move(int from, int to) => key.isConstSpeed ? Tween.GetPosConstant(key.frameNum, counter, from, to) : Ease(from, to);

        var progress = Tween.GetPosByCos(key.frameNum, counter, 0f, 1f);
        // A reversed turn goes the long way round: from 10 to 90 it heads for 90 - 360 = -270,
        // which the wrap below brings back to 90.
        var turn = !key.isRotReverse ? 0 : Rotation < target.Rotation ? -360 : 360;
        var rotation = key.rotateRate is null ? target.Rotation : Move(Rotation, target.Rotation + turn);
        return new Pose(
            key,
            Move(X, target.X),
            Move(Y, target.Y),
            Ease(Width, target.Width),
            Ease(Height, target.Height),
            Ease(Scale, target.Scale),
            Ease(Alpha, target.Alpha),
            key.isRotReverse ? (rotation + 360) % 360 : rotation,
            target.Frame,
            Vector2.Lerp(Shadow, target.Shadow, progress),
            Vector2.Lerp(Figure, target.Figure, progress));
    }
}
