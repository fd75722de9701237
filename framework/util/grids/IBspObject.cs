namespace Pelko.Utilities;

/// <summary>Something that a <see cref="BspMap{T}"/> can file by its bounds.</summary>
public interface IBspObject
{
    /// <summary>False while the object has no bounds.</summary>
    bool GetBspRect(out RectF rect);

    BspKey? GetBspKey();

    void SetBspKey(BspKey key);
}
