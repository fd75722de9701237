namespace Glimmerfold.Screens;

// Variants of variants, to try out inheritance between layouts. A layout closes by the debug arrows; its logic class does not.
public class SubFormTestNo1 : SubFormTestSub
{
    public override bool OnTouch(Key.ID keyId) => IsDebugArrow(keyId);
}

public class SubFormTestNo1Sub : SubFormTestNo1
{
    public override bool OnTouch(Key.ID keyId) => false;
}

public class SubFormTestNo2 : SubFormTestSub
{
    public override bool OnTouch(Key.ID keyId) => IsDebugArrow(keyId);
}

public sealed class SubFormTestNo2Sub : SubFormTestNo2
{
    public override bool OnTouch(Key.ID keyId) => false;
}

public class SubFormTestNo1Child1 : SubFormTestNo1Sub
{
    public override bool OnTouch(Key.ID keyId) => IsDebugArrow(keyId);
}

public sealed class SubFormTestNo1Child1Sub : SubFormTestNo1Child1
{
    public override bool OnTouch(Key.ID keyId) => false;
}

public class SubFormTestNo1Child3 : SubFormTestNo1Sub
{
    public override bool OnTouch(Key.ID keyId) => IsDebugArrow(keyId);
}

public sealed class SubFormTestNo1Child3Sub : SubFormTestNo1Child3
{
    public override bool OnTouch(Key.ID keyId) => false;
}
