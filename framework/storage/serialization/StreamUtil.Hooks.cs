namespace Pelko.Persistence;

// Work that objects put off until the whole graph they belong to has been read.
public static partial class StreamUtil
{
    private static readonly Stack<List<FinalDeserialize>> savedHooks_ = new();
    private static List<FinalDeserialize> hooks_ = [];

    public delegate void FinalDeserialize();

    public static void AddFinalDeserialize(FinalDeserialize method) => hooks_.Add(method);

    public static void ClearFinalDeserialize() => hooks_.Clear();

    public static void ExecuteFinalDeserialize()
    {
        // By index, because a hook may add another.
        for (int i = 0; i < hooks_.Count; i++)
        {
            hooks_[i]();
        }

        hooks_.Clear();
    }

    public static void PushFinalDeserialize()
    {
        savedHooks_.Push(hooks_);
        hooks_ = [];
    }

    public static void PopFinalDeserialize()
    {
        if (savedHooks_.Count > 0)
        {
            ExecuteFinalDeserialize();
            hooks_ = savedHooks_.Pop();
        }
    }
}
