namespace Glimmerfold.Screens;

/// <summary>A building, a location or a car: something on the lot that a table row describes.</summary>
public class Info : UniqueId
{
    protected int id_;

    /// <summary>The table row.</summary>
    public int id { get => id_; set => id_ = value; }

    public override void SaveOrLoad(IDisposable stream)
    {
        stream.Set(ref id_);
        base.SaveOrLoad(stream);
    }

    public virtual void Draw(Graphics g, int ofsX, int ofsY, int frame, bool isBlur)
    {
    }
}
