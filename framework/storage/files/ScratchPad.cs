namespace Pelko.Persistence;

/// <summary>The scratch-pad area of handsets. There is none here, so it always reads as empty and drops what is written.</summary>
public class ScratchPad
{
    public DataInputStream? OpenDataInputStream(int spid, int pos, int length) => null;

    public DataOutputStream? OpenDataOutputStream(int spid, int pos, int length) => null;

    public object? Open(int spid, int pos, int length, int mode) => null;

    public byte[]? ReadByteArray(int spid, int pos, int length) => null;

    public int ReadInt(int spid, int pos) => 0;

    public long ReadLong(int spid, int pos) => 0;

    public int GetSPSize(int spid) => 0;

    public void WriteByteArray(int spid, int pos, byte[]? data)
    {
    }

    public void WriteInt(int spid, int pos, int data)
    {
    }

    public void WriteLong(int spid, int pos, long data)
    {
    }
}
