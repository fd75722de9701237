namespace Pelko.Persistence;

// The online services. The keys are Base64 in the file, and the other end must use the same ones.
public sealed partial record Settings
{
    /// <summary>The game's own server, which the service hub logs in to.</summary>
    public string ServiceAddress { get; init; } = "";

    public string ServiceDevelopmentAddress { get; init; } = "";

    /// <summary>The server that all our games share: the list of games and the language packs.</summary>
    public string CommonAddress { get; init; } = "";

    public string CommonDevelopmentAddress { get; init; } = "";

    public string BackupAddress { get; init; } = "";

    /// <summary>Takes the data that the service hub sends to support.</summary>
    public string SupportAddress { get; init; } = "";

    public string AnalyticsAddress { get; init; } = "";

    /// <summary>A debug run warns of a public host under this domain, which some countries block.</summary>
    public string RentedServerDomain { get; init; } = "";

    public string InstallTrackingId { get; init; } = "";

    public string GameTrackingId { get; init; } = "";

    /// <summary>Follows every request body, so that the server can tell a cut one.</summary>
    public int PostMark { get; init; } = 0x57524150;

    /// <summary>Scrambles the queries of the service hub.</summary>
    public byte[] QueryKey { get; init => field = NotEmpty(value); } = [.. "cue"u8];

    /// <summary>Scrambles the texts that developers keep in code.</summary>
    public byte[] TextKey { get; init => field = NotEmpty(value); } = [.. "reel"u8];

    /// <summary>Scrambles the data that the game itself packs for other applications.</summary>
    public byte[] PackingKey { get; init => field = NotEmpty(value); } = [.. "One more take for safety, then that's a wrap"u8];
}
