/*
 * Turns the manager's bonus state into bytes and back for the system save, and builds the body of
 * the server request. The save is one record with a block for the bonus state and one for the game
 * states: Write fills them, Load takes them up and Check parses them without keeping anything.
 * Fields are told apart by position alone, so a writer and its reader must change together. The
 * request shares the writers of the sources and the game states, so a change to those alters both
 * formats.
 */
namespace Glimmerfold.Services;

public abstract partial class InstallManager
{
    // The blocks of the saved record that are in use.
    private const int QS_NEW_INSTALLSAVEB_INSTALL_BONUS = 2;
    private const int QS_NEW_INSTALLSAVEB_GAME_APPLI_STATE_LIST = 3;
    /// <summary>
    /// Sizes the block array, so it must stay above the highest block index: 4 allows 0 to 3.
    /// </summary>
    private const int INSTALLSAVEB_END = 4;

    private SecureProperty installSave_ = NewRecord();

    /// <summary>The block for the system save.</summary>
    public byte[] Write()
    {
        PelkoBase.GetInstance().On(PelkoService.FLAG_INSTALL_BONUS_SYSTEM_SAVE_DATA);
        // Provisioning changes the time, state, sources and game states under the same lock, so a
        // save holds them all from before a bonus or all from after it.
        lock (lock_)
        {
            installSave_.bins![QS_NEW_INSTALLSAVEB_INSTALL_BONUS] = Bytes.Write(WriteBonusState);
            installSave_.bins[QS_NEW_INSTALLSAVEB_GAME_APPLI_STATE_LIST] = Bytes.Write(WriteAppliStates);
            return installSave_.ToByteArray();
        }
    }

    /// <summary>Throws where <see cref="Load"/> would on this block, and takes nothing up.</summary>
    public static void Check(byte[] data)
    {
        var record = NewRecord();
        record.Load(data);
        if (record.bins![QS_NEW_INSTALLSAVEB_INSTALL_BONUS] is { Length: > 0 } bonusState)
        {
            Bytes.Read(bonusState, input => ParseBonusState(input));
        }

        if (record.bins[QS_NEW_INSTALLSAVEB_GAME_APPLI_STATE_LIST] is { Length: > 0 } appliStates)
        {
            Bytes.Parse(appliStates, GameAppliState.ReadList);
        }
    }

    /// <summary>
    /// An empty block leaves its fields as they were. The blocks are taken up one after the other,
    /// so a broken list throws when the bonus state has already been replaced; Check finds that out
    /// beforehand.
    /// </summary>
    public void Load(byte[] data)
    {
        installSave_ = NewRecord();
        installSave_.Load(data);
        if (installSave_.bins![QS_NEW_INSTALLSAVEB_INSTALL_BONUS] is { Length: > 0 } bonusState)
        {
            Bytes.Read(bonusState, ReadBonusState);
        }

        if (installSave_.bins[QS_NEW_INSTALLSAVEB_GAME_APPLI_STATE_LIST] is { Length: > 0 } appliStates)
        {
            gameAppliStateList_ = Bytes.Parse(appliStates, GameAppliState.ReadList);
        }
    }

    /// <summary>The block for a game save. Bonuses belong to the installation, so it is empty.</summary>
    public byte[] WriteGame()
    {
        PelkoBase.GetInstance().On(PelkoService.FLAG_INSTALL_BONUS_GAME_SAVE_DATA);
        return [];
    }

    public virtual void LoadGame(byte[] data)
    {
    }

    public virtual void NewGame(bool take)
    {
    }

    /// <summary>The body of the request for a bonus.</summary>
    public byte[] WriteSendData(string? objId)
    {
        byte[] body = Bytes.Write(output =>
        {
            // A missing or empty id goes out as a single space.
            StreamUtil.WriteString(output, string.IsNullOrEmpty(objId) ? " " : objId);
            StreamUtil.WriteInt(output, Config.PID);
            StreamUtil.WriteString(output, PelkoPlugin.GetPackageName());
            Lib.WriteIntDoubleArray(output, GetBonusItemRateTable());
            StreamUtil.WriteString(output, BONUS_NAME);
            StreamUtil.WriteBoolean(output, EnableTodayBonus());
            StreamUtil.WriteLong(output, lastReceivedTimeMillis_);
            StreamUtil.WriteInt(output, LAYOUT_ID);
            StreamUtil.WriteBoolean(output, true);
            StreamUtil.WriteInt(output, state_);
            StreamUtil.WriteInt(output, BONUS_MAX);
            WriteSources(output);
            WriteAppliStates(output);
        });
        LogDebug($"[writeSendData] GameDataRecord.Data size is {body.Length}bytes.");
        return body;
    }

    private static SecureProperty NewRecord() => new([], [0], Array.Empty<long>(), [""], AppData.EmptyBlocks(INSTALLSAVEB_END));

    private void WriteBonusState(OutputStream output)
    {
        StreamUtil.WriteByte(output, hasReceivedToday_);
        StreamUtil.WriteLong(output, lastReceivedTimeMillis_);
        StreamUtil.WriteInt(output, state_);
        WriteSources(output);
    }

    /// <summary>
    /// Tuple elements are evaluated from left to right, which keeps the reads in the order of
    /// WriteBonusState. The short is the number of sources: for 2, two pairs of gid and time
    /// follow.
    /// </summary>
    private static (sbyte HasReceivedToday, long LastReceivedTimeMillis, int State, List<InstallDataInfo> Sources) ParseBonusState(InputStream input) =>
        (StreamUtil.ReadByte(input), StreamUtil.ReadLong(input), StreamUtil.ReadInt(input), [.. Lib.ReadElements(input, StreamUtil.ReadShort(input), ReadSource)]);

    private static InstallDataInfo ReadSource(InputStream input) => new(StreamUtil.ReadInt(input), StreamUtil.ReadLong(input));

    /// <summary>
    /// All four values are parsed before the first is assigned, so a block that breaks off midway
    /// changes none of them.
    /// </summary>
    private void ReadBonusState(InputStream input) => (hasReceivedToday_, lastReceivedTimeMillis_, state_, installList_) = ParseBonusState(input);

    private void WriteSources(OutputStream output)
    {
        StreamUtil.WriteShort(output, (short)installList_.Count);
        foreach (InstallDataInfo source in installList_)
        {
            StreamUtil.WriteInt(output, source.gid_);
            StreamUtil.WriteLong(output, source.gottenTime_);
        }
    }

    /// <summary>
    /// Pairs with GameAppliState.ReadList: both directions run through Transfer, so a field added
    /// there is written and read alike.
    /// </summary>
    private void WriteAppliStates(OutputStream output) => Lib.WriteCounted(output, gameAppliStateList_, (stream, state) => state.Serialize(stream));
}
