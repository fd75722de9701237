namespace Glimmerfold.Screens;

/// <summary>Some members of another list, saved as their unique ids. That list must be loaded first.</summary>
public sealed class ListReference<T>(List<T> listOriginal)
    where T : UniqueId
{
    private readonly List<T> listReferenceData_ = [];

    public List<int> ListId => listReferenceData_.ConvertAll(item => item.uniqueId);

    public void Add(T item) => listReferenceData_.Add(item);

    public bool Remove(T item) => listReferenceData_.Remove(item);

    public void Clear() => listReferenceData_.Clear();

    public int Count() => listReferenceData_.Count;

    public T? GetData(int index) => index < Count() ? listReferenceData_[index] : null;

    public List<T> GetData() => listReferenceData_;

    /// <summary>An id that nothing has any longer is dropped on loading.</summary>
    public void SaveOrLoad(IDisposable stream)
    {
        // A damaged list is not swallowed: the rest of the save would be read out of step, so the whole load fails.
        List<int> ids = ListId;
        stream.Set(ref ids);
        if (stream.IsReading())
        {
            Clear();
            listReferenceData_.AddRange(ids.Select(id => listOriginal.Find(item => item.uniqueId == id)).OfType<T>());
        }
    }
}
