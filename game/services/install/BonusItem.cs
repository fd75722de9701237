/*
 * Decodes one packed bonus record into an object that InstallManager checks, applies and
 * remembers. The string form is unpacked to bytes first, so both constructors share one decoding.
 * Once read, only the amount can change, and only downwards.
 */
namespace Glimmerfold.Services;

/// <summary>One bonus, as the server or another of our games handed it over.</summary>
public class BonusItem
{
    internal readonly InstallManager.GameAppliState[] gameAppliStateList_;

    private readonly int gid_;
    private readonly long receivedTimeMillis_;
    private readonly int state_;
    private readonly int installDataGid_;
    private int bonusValue_;

    public BonusItem(byte[] serverBonusInfo)
    {
        using var input = new ByteArrayInputStream(serverBonusInfo);
        // The record is positional: these reads and the list after them must keep their order, or
        // later fields take the wrong bytes.
        gid_ = StreamUtil.ReadInt(input);
        bonusValue_ = StreamUtil.ReadInt(input);
        receivedTimeMillis_ = StreamUtil.ReadLong(input);
        state_ = StreamUtil.ReadInt(input);
        installDataGid_ = StreamUtil.ReadInt(input);
        gameAppliStateList_ = InstallManager.GameAppliState.ReadList(input);
    }

    public BonusItem(string installBonusInfo)
        : this(Pelko.Services.Intents.IntentUtil.UnpackReceivedData(installBonusInfo))
    {
    }

    public int GetGid() => gid_;

    public int GetBonusValue() => bonusValue_;

    public long GetReceivedTimeMillis() => receivedTimeMillis_;

    public int GetState() => state_;

    /// <summary>The source of the bonus.</summary>
    public int GetInstallDataGid() => installDataGid_;

    public void ClampBonusValue(int max) => bonusValue_ = Math.Min(bonusValue_, max);
}
