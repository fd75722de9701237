namespace Pelko.Services;

public abstract partial class PelkoBase
{
    private const sbyte StateVersion = 1;

    // The low half of the flag word belongs to the installation, the high half to the game being played.
    private const int InstallationBits = 0xFFFF;

    private int flag_;

    public bool Check(int bit) => (flag_ & bit) != 0;

    public void On(int bit) => flag_ |= bit;

    public void Off(int bit) => flag_ &= ~bit;

    /// <summary>The installation's state, for the system save.</summary>
    public byte[] Write() => !init_ ? [] : Bytes.Write(output =>
    {
        // Packed first: writing it sets the flags that announce its blocks.
        byte[] gamePart = Bytes.Write(OnWrite);
        StreamUtil.WriteByte(output, StateVersion);
        StreamUtil.WriteString(output, userId_);
        StreamUtil.WriteString(output, friendId_);
        StreamUtil.WriteByte(output, (sbyte)accountType_);
        StreamUtil.WriteInt(output, startCount_);
        StreamUtil.WriteLong(output, 0L);
        StreamUtil.WriteInt(output, flag_ & InstallationBits);
        StreamUtil.WriteLong(output, 0L);
        accessCounter_.Write(output);
        userCounter_.Write(output);
        WriteConnectTasks(output);
        StreamUtil.Write(output, gamePart);
    });

    public void Load(byte[]? data)
    {
        if (data is { Length: > 0 })
        {
            Bytes.Read(data, ReadState);
        }
    }

    /// <summary>The state that belongs to one game, for its save.</summary>
    public byte[] WriteGame()
    {
        byte[] gamePart = Bytes.Write(OnWriteGame);
        return [.. EncodeUtil.IntToByteAry(flag_ & ~InstallationBits, true), .. gamePart];
    }

    public void LoadGame(byte[]? data)
    {
        GetTapjoy()?.CallBalance();
        if (data is { Length: > 0 })
        {
            Bytes.Read(data, ReadGameState);
        }

        GetInstance().SetGameState(true);
    }

    public void NewGame(bool take)
    {
        GetTapjoy()?.CallBalance();
        flag_ &= InstallationBits;
        OnNewGame(take);
        GetInstance().SetGameState(true);
    }

    /// <summary>The offer wall, when the application has one.</summary>
    public ITapjoy? GetTapjoy() => IApplication.GetCurrentApp() as ITapjoy;

    protected virtual void OnLoad(InputStream stream)
    {
    }

    protected virtual void OnWrite(OutputStream stream)
    {
    }

    protected virtual void OnNewGame(bool take)
    {
    }

    protected virtual void OnLoadGame(InputStream stream)
    {
    }

    protected virtual void OnWriteGame(OutputStream stream)
    {
    }

    private void ReadState(InputStream input)
    {
        sbyte version = StreamUtil.ReadByte(input);
        userId_ = StreamUtil.ReadString(input) ?? "";
        friendId_ = StreamUtil.ReadString(input) ?? "";
        accountType_ = (Account)StreamUtil.ReadByte(input);
        startCount_ = StreamUtil.ReadInt(input);
        StreamUtil.ReadLong(input);
        flag_ = StreamUtil.ReadInt(input);
        if (version > 0)
        {
            StreamUtil.ReadLong(input);
        }

        accessCounter_.Read(input);
        userCounter_.Read(input);
        ReadConnectTasks(input);
        OnLoad(input);
    }

    private void ReadGameState(InputStream input)
    {
        flag_ = StreamUtil.ReadInt(input) | (flag_ & InstallationBits);
        OnLoadGame(input);
    }
}
