namespace Pelko.Drawing;

/// <summary>An operator with the shares, out of 255, that the source and the target have in the result.</summary>
internal readonly record struct RenderMode(int Operator, int SrcRatio, int DstRatio)
{
    public const int Full = 255;

    /// <summary>Whether the source is drawn just as it is.</summary>
    public bool IsReplace => SrcRatio >= Full && (Operator == Graphics.OP_REPL || (Operator == Graphics.OP_ADD && DstRatio == 0));

    /// <summary>Whether the source is added to the target or subtracted from it.</summary>
    public bool IsArithmetic => Operator is Graphics.OP_ADD or Graphics.OP_SUB && !IsReplace;

    public bool IsSinglePass => SrcRatio + DstRatio == Full;
}
