namespace Pelko.Services;

/// <summary>Hands the player over to the chat or the rankings of our companion app. A game that offers them derives from it.</summary>
public abstract class ZuvoManager
{
    public const int TYPE_CHAT = 0;
    public const int TYPE_RANKING = 1;

    private readonly SecureString country_ = new(JLocale.GetDefault().GetCountry());

    protected static ZuvoManager? instance_ { get; set; }

    public static ZuvoManager? GetInstance() => instance_;

    public abstract long[][] GetScoreList();

    /// <summary>Whether the service is offered outside Japan too.</summary>
    public abstract bool IsGlobal();

    public bool IsEnabled() => IsGlobal() || country_.Get() == "JP";

    public byte[] WriteSendData(int type, int number) => Bytes.Write(output =>
    {
        StreamUtil.WriteInt(output, Config.PID);
        StreamUtil.WriteLong(output, (long)number);
        if (type == TYPE_RANKING)
        {
            WriteScores(output, GetScoreList());
        }
    });

    /// <summary>Saves first, because the player may not come back.</summary>
    public void Open(int type, int number)
    {
        if (!IsEnabled())
        {
            return;
        }

        PelkoBase.GetInstance().SaveAll();
        SecureString record = Intents.IntentUtil.PackSendData(WriteSendData(type, number));
        try
        {
            PelkoPlugin.LaunchZuvo(record.ToString(), type, number);
        }
        catch (Exception error)
        {
            Log.Info("ZuvoManager: Open Zuvo failed.");
            Log.Info(error);
        }
    }

    private static void WriteScores(OutputStream output, long[][] lists)
    {
        StreamUtil.WriteInt(output, lists.Length);
        foreach (long[] scores in lists)
        {
            StreamUtil.WriteInt(output, scores.Length);
            Array.ForEach(scores, score => StreamUtil.WriteLong(output, score));
        }
    }
}
