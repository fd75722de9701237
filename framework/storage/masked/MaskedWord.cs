namespace Pelko.Persistence;

/// <summary>A mask and the bits it hides. The pair never changes, so no reader can mix two writes.</summary>
internal sealed class MaskedWord
{
    private readonly long bitmask_ = XConfig.NextMask();
    private readonly long value_;

    public MaskedWord(long value) => value_ = value ^ bitmask_;

    public long Value => value_ ^ bitmask_;
}
