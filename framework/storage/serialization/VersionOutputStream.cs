namespace Pelko.Persistence;

/// <summary>Data that starts with its version.</summary>
public sealed class VersionOutputStream : ByteArrayOutputStream
{
    internal VersionOutputStream(VersionCode version) => StreamUtil.WriteInt(this, (int)version);
}
