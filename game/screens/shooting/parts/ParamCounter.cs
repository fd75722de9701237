using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>A parameter's number on screen, which pops as gains land on it and keeps their sum.</summary>
public sealed class ParamCounter(MovieParam paramId)
{
    /// <summary>The size of the digits at rest, in percent.</summary>
    public const int RestingScale = 33;
    /// <summary>The size of the digits at their largest, as a gain lands, in percent.</summary>
    public const int PoppedScale = 44;
    private const int SwellFrames = 3;
    private const int PopFrames = 10;

    private int sincePop_ = PopFrames;

    public string Name => MOVIE_PARAM_NAME[paramId];

    public int Value { get; set; }

    public int Gain { get; private set; }

    /// <summary>A gain has landed, even one that came to nothing.</summary>
    public bool HasGained { get; private set; }

    /// <summary>The size of the digits, in percent.</summary>
    public int Scale => sincePop_ >= PopFrames ? RestingScale : MyFormEditor.MyMath.GetPosByCos(SwellFrames, sincePop_, RestingScale, PoppedScale);

    public static ParamCounter[] ForAllParams() => Array.ConvertAll(Members<MovieParam>.All, param => new ParamCounter(param));

    public void Add(int gain, int limit = int.MaxValue)
    {
        Value = Math.Min(Value + gain, limit);
        Gain += gain;
        HasGained = true;
        sincePop_ = 0;
    }

    public void Update() => sincePop_ = Math.Min(sincePop_ + 1, PopFrames);
}
