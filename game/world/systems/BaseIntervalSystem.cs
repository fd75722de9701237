namespace Glimmerfold.Entities;

/// <summary>A system that updates every so many passes. It keeps counting while disabled, and its count is saved.</summary>
[Glimmerfold.Utilities.NotSerialized]
public abstract class BaseIntervalSystem : BaseSystem, IUpdateSystem
{
    private int frame_;

    public abstract int interval { get; }

    public abstract void Update(int frameCount);

    public override bool NeedsUpdate(int frameCount)
    {
        frame_ = MyFormBase.NextCount(frame_);
        return enabled && frame_ % Math.Max(interval, 1) == 0;
    }

    public override void Serialize(OutputStream stream) => StreamUtil.WriteInt(stream, frame_);

    public override void Deserialize(InputStream stream) => frame_ = StreamUtil.ReadInt(stream);
}
