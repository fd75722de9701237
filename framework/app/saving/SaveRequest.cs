namespace Pelko.App;

/// <summary>A save record together with the hooks that pack it and write it out.</summary>
internal sealed record SaveRequest(
    PropertyBase Record,
    SaveRecorder.PackMethod Pack,
    SaveRecorder.PreSaveMethod? PreSave,
    SaveRecorder.PostSaveMethod? PostSave,
    SaveRecorder.PrePackMethod? PrePack,
    SaveRecorder.PostPackMethod? PostPack,
    bool ShowsReport)
{
    /// <summary>Packs and writes on the calling thread. The record gets its own blocks back whatever happens.</summary>
    public void SaveAtOnce() => PostSave?.Invoke(PackAtOnce().ToByteArray());

    /// <summary>Packs on the calling thread straight into <paramref name="os"/>, each block written there by <paramref name="writeBlock"/>.</summary>
    public void PackInto(ByteArrayOutputStream os, Action<ByteArrayOutputStream, int> writeBlock)
    {
        PreSave?.Invoke();
        PrePack?.Invoke();
        Record.ToByteArray(os, writeBlock);
    }

    /// <summary>Packs on the calling thread into a plain copy, which the game's later changes do not reach.</summary>
    public Property PackAtOnce()
    {
        byte[]?[] blocks = Record.bins ?? [];
        byte[]?[] kept = [.. blocks];
        try
        {
            PreSave?.Invoke();
            PrePack?.Invoke();
            for (var id = 0; id < blocks.Length; id++)
            {
                blocks[id] = Pack(id);
            }

            PostPack?.Invoke(blocks);
            return Record.ToProperty();
        }
        finally
        {
            kept.CopyTo(blocks, 0);
        }
    }
}
