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
    public void SaveAtOnce()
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
            PostSave?.Invoke(Record.ToByteArray());
        }
        finally
        {
            kept.CopyTo(blocks, 0);
        }
    }
}
