namespace Pelko.Persistence;

/// <summary>Versioned data, whose version is the current one until the stream is disposed.</summary>
public sealed class VersionInputStream : ByteArrayInputStream
{
    private VersionCode? version_;

    internal VersionInputStream(VersionCode version, byte[] data)
        : base(data)
    {
        int stored = StreamUtil.ReadInt(this);
        if (stored > version.Latest)
        {
            throw new InvalidDataException("書き込まれているバージョンが新しすぎるため読み込めません。アップデートが必要です。");
        }

        version_ = version.Push(stored);
    }

    public override void Dispose()
    {
        version_?.Pop();
        version_ = null;
        base.Dispose();
    }
}
