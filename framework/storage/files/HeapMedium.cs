/*
 * Keeps whole files as byte arrays in one insertion-ordered dictionary, and each read or change of
 * it runs inside Locked, so threads that share the medium take turns.
 */
using System.Threading;

namespace Pelko.Persistence;

/// <summary>Files held in memory, by reference, for the life of the process.</summary>
internal sealed class HeapMedium : IMedium
{
    private readonly OrderedDictionary<string, byte[]> files_ = [];
    private readonly Lock lock_ = new();

    public static HeapMedium Shared { get; } = new();

    /// <summary>
    /// Hands out the stored array itself, so a caller that changes its bytes changes the file.
    /// </summary>
    public byte[]? Read(string name) => Locked(() => files_.GetValueOrDefault(name));

    public void Write(string name, byte[] data) => Locked(() => files_[name] = data);

    public void Delete(string name) => Locked(() => files_.Remove(name));

    public bool Exists(string name) => IndexOf(name) >= 0;

    public string[] GetFiles() => Locked(() => files_.Keys.ToArray());

    /// <summary>
    /// Deleting an earlier file lowers this position by one.
    /// </summary>
    public int IndexOf(string name) => Locked(() => files_.IndexOf(name));

    private T Locked<T>(Func<T> operation)
    {
        lock (lock_)
        {
            return operation();
        }
    }
}
