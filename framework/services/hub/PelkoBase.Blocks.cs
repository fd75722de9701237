using System.Collections.Concurrent;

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
            // A damaged block must fail before any of it is taken up, so that the hub can still start afresh.
            CheckState(data);
            Bytes.Read(data, ReadState);
        }
    }

    /// <summary>Reads a stored state as <see cref="Load"/> would, and throws where it would, but takes nothing up.</summary>
    public void CheckState(byte[]? data)
    {
        if (data is { Length: > 0 })
        {
            Bytes.Read(data, input => OnCheck(input, ReadFixedState(input, new CounterList(), new CounterList(), new ConcurrentQueue<ConnectTask>()).Flag));
        }
    }

    /// <summary>The state that belongs to one game, for its save.</summary>
    public byte[] WriteGame()
    {
        var stream = new ByteArrayOutputStream();
        WriteGame(stream);
        return stream.ToByteArray();
    }

    /// <summary>Writes the state that belongs to one game straight into <paramref name="stream"/>, as <see cref="WriteGame()"/> packs it.</summary>
    public void WriteGame(ByteArrayOutputStream stream)
    {
        // The flags go first but are read last: writing the game's part may raise one of them.
        int at = (int)stream.Size();
        StreamUtil.WriteInt(stream, 0);
        OnWriteGame(stream);
        stream.WriteIntAt(at, flag_ & ~InstallationBits);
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

    /// <summary>Reads the part that the game's hub adds, throwing where <see cref="OnLoad"/> would; <paramref name="flags"/> are those of the state read.</summary>
    protected virtual void OnCheck(InputStream stream, int flags)
    {
    }

    private static FixedState ReadFixedState(InputStream input, CounterList access, CounterList user, ConcurrentQueue<ConnectTask> tasks)
    {
        sbyte version = StreamUtil.ReadByte(input);
        string userId = StreamUtil.ReadString(input) ?? "";
        string friendId = StreamUtil.ReadString(input) ?? "";
        var accountType = (Account)StreamUtil.ReadByte(input);
        int startCount = StreamUtil.ReadInt(input);
        StreamUtil.ReadLong(input);
        int flag = StreamUtil.ReadInt(input);
        if (version > 0)
        {
            StreamUtil.ReadLong(input);
        }

        access.Read(input);
        user.Read(input);
        ReadConnectTasks(input, tasks);
        return new FixedState(userId, friendId, accountType, startCount, flag);
    }

    private void ReadState(InputStream input)
    {
        (userId_, friendId_, accountType_, startCount_, flag_) = ReadFixedState(input, accessCounter_, userCounter_, connectTaskList_);
        OnLoad(input);
    }

    private sealed record FixedState(string UserId, string FriendId, Account AccountType, int StartCount, int Flag);

    private void ReadGameState(InputStream input)
    {
        flag_ = StreamUtil.ReadInt(input) | (flag_ & InstallationBits);
        OnLoadGame(input);
    }
}
