namespace Glimmerfold.Screens;

/// <summary>One particle of an emitter, with the curves it follows over its life.</summary>
/// <param name="maxAlpha">The opacity at the end, from 0 to 255.</param>
/// <param name="childId">Which of the emitter's pictures it shows.</param>
public sealed class Particle(int maxFrame, int maxRotate = 0, int maxScale = 100, int maxAlpha = 255, int childId = 0)
{
    public int PassageFrame { get; private set; }

    /// <summary>-1 until the emitter has placed the particle.</summary>
    public int StartX { get; private set; } = -1;

    public int StartY { get; private set; } = -1;

    public bool IsPlaced { get; private set; }

    public int EndX { get; set; }

    public int EndY { get; set; }

    public float Radian { get; set; }

    public int ChildId => childId;

    public int RandomForImageId { get; } = MyFormEditor.Random.Get();

    public int Scale => MyFormEditor.MyMath.GetPosConstant(maxFrame, PassageFrame, 100, maxScale);

    public int Rotate => MyFormEditor.MyMath.GetPosByCos(maxFrame, PassageFrame, 0, maxRotate);

    public float Alpha => GetAlpha(1);

    /// <summary>The opacity from 0 to 1, on its way from <paramref name="startAlpha"/>.</summary>
    public float GetAlpha(float startAlpha) => MyFormEditor.MyMath.GetPosConstant(maxFrame, PassageFrame, startAlpha, maxAlpha / 255f);

    public void SetStartPos(int startX, int startY) => (StartX, StartY, IsPlaced) = (startX, startY, true);

    public void Update() => PassageFrame++;
}
