namespace Glimmerfold.Screens;

/// <summary>One particle of an emitter, with the curves it follows over its life.</summary>
public sealed class Particle
{
    private readonly int maxFrame;
    private readonly int maxRotate;
    private readonly int maxScale;
    private readonly int maxAlpha;

    /// <param name="startX">Ignored: the emitter places the particle when it first draws it.</param>
    /// <param name="startY">Ignored, as <paramref name="startX"/>.</param>
    /// <param name="maxAlpha">The opacity at the end, from 0 to 255.</param>
    /// <param name="childId">Which of the emitter's pictures it shows.</param>
    public Particle(int startX, int startY, float radian, int maxFrame, int maxRotate, int maxScale, int maxAlpha, int childId, int endX, int endY)
    {
        _ = (startX, startY);
        (Radian, this.maxFrame, this.maxRotate, this.maxScale, this.maxAlpha, ChildId, EndX, EndY) =
            (radian, maxFrame, maxRotate, maxScale, maxAlpha, childId, endX, endY);
        RandomForImageId = MyFormEditor.Random.Get();

        // A second number is drawn and left unused, so that the shared generator steps as it does for every particle.
        _ = MyFormEditor.Random.Get();
    }

    public int PassageFrame { get; private set; }

    /// <summary>-1 until the emitter has placed the particle.</summary>
    public int StartX { get; private set; } = -1;

    public int StartY { get; private set; } = -1;

    public bool IsPlaced { get; private set; }

    public int EndX { get; }

    public int EndY { get; }

    public float Radian { get; }

    public int ChildId { get; }

    public int RandomForImageId { get; }

    public int Scale => MyFormEditor.MyMath.GetPosConstant(maxFrame, PassageFrame, 100, maxScale);

    public int Rotate => MyFormEditor.MyMath.GetPosByCos(maxFrame, PassageFrame, 0, maxRotate);

    public float Alpha => GetAlpha(1);

    /// <summary>The opacity from 0 to 1, on its way from <paramref name="startAlpha"/>.</summary>
    public float GetAlpha(float startAlpha) => MyFormEditor.MyMath.GetPosConstant(maxFrame, PassageFrame, startAlpha, maxAlpha / 255f);

    public void SetStartPos(int startX, int startY) => (StartX, StartY, IsPlaced) = (startX, startY, true);

    public void Update() => PassageFrame++;
}
