namespace Glimmerfold.Core;

/// <summary>
/// The current state of a frame-driven state machine, with a flag for its entry frame and a frame counter.
/// </summary>
public sealed class State<T>(T id)
    where T : struct, Enum
{
    /// <summary>Frames counted in the current state.</summary>
    public int counter_;

    /// <summary>A duration that the owner may keep here. Changing state leaves it alone.</summary>
    public int counterMax_;

    private bool initFlag_ = true;
    private T id_ = id;

    public State()
        : this(default)
    {
    }

    public T Get() => id_;

    /// <summary>Enters a state. Entering the current one starts it again.</summary>
    public void Set(T id)
    {
        id_ = id;
        Set();
    }

    /// <summary>Starts the current state again.</summary>
    public void Set()
    {
        counter_ = 0;
        initFlag_ = true;
    }

    /// <summary>Counts this frame and tells whether the state has now lasted the given number of frames.</summary>
    public bool Wait(int waitFrame) => ++counter_ >= waitFrame;

    /// <summary>True once after each change of state; pass false to look without using that answer up.</summary>
    public bool IsInit(bool changeFlag = true)
    {
        bool entering = initFlag_;
        if (changeFlag)
        {
            initFlag_ = false;
        }

        return entering;
    }

    public void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref id_);
        stream.Set(ref initFlag_);
        stream.Set(ref counter_);
        stream.Set(ref counterMax_);
    }
}
