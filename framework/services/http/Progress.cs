namespace Pelko.Services;

/// <summary>How far a request on a worker thread has come, for a screen to show.</summary>
public class Progress
{
    private volatile int value_;

    public int Value
    {
        get => value_;
        set => value_ = value;
    }
}
