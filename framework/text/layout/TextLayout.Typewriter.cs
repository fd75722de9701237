namespace Pelko.Text;

public partial class TextLayout
{
    private const int StepMillis = 50;
    private const int UnitsPerCharacter = 1000;

    /// <summary>Thousandths of a character per step.</summary>
    private int speed_ = UnitsPerCharacter;
    private int length_;
    private long pos_;
    private long? beginTime_;
    private bool isFlushed;

    /// <summary>The number of characters and icons that the typewriter has revealed.</summary>
    public int Revealed => isFlushed ? length_ : (int)Math.Min(length_, pos_ / UnitsPerCharacter);

    /// <summary>Other languages need more letters to say the same, so they type half as fast again.</summary>
    public void SetSpeed(int speed) => speed_ = Language.Japanese() ? speed : speed * 3 / 2;

    public int GetSpeed() => speed_;

    /// <summary>Advances the typing and the blinking; the owner calls it once per frame.</summary>
    public void Frame()
    {
        beginTime_ ??= JSystem.CurrentTimeMillis() - StepMillis;
        pos_ = GetPosition();
        foreach (var block in textBlocks_)
        {
            block.Frame();
        }
    }

    /// <summary>Reveals the whole text, for good.</summary>
    public void Flush() => isFlushed = true;

    /// <summary>Types on from where another layout of the same text has reached, as when a resize lays it out again.</summary>
    public void TypeOnFrom(TextLayout earlier)
    {
        (pos_, beginTime_, isFlushed) = (earlier.pos_, earlier.beginTime_, earlier.isFlushed || (earlier.length_ > 0 && earlier.IsEnd()));
    }

    /// <summary>Hides the text, to be typed again.</summary>
    public void Reset()
    {
        pos_ = 0;
        beginTime_ = null;
        isFlushed = false;
    }

    public bool IsEnd() => Revealed == length_;

    /// <summary>The height of the lines that are revealed by now.</summary>
    public float GetNextHeight() => GetBottom(isFlushed ? length_ : (int)Math.Min(length_, GetPosition() / UnitsPerCharacter));

    private long GetPosition() => beginTime_ is { } begin ? Math.Max(0, (JSystem.CurrentTimeMillis() - begin) * speed_ / StepMillis) : 0;
}
