using System.Text;

namespace Glimmerfold.Screens;

/// <summary>Sends a note about this machine and then the saves, in chunks. Running it again sends what is left.</summary>
/// <param name="kind">What to send: one of the kinds of <see cref="SavePackage"/>, or a single save from 0 up.</param>
internal sealed class SupportUpload(int kind, string date, bool isCrashReport) : SupportTransfer
{
    protected override IEnumerable<Action> Plan()
    {
        var note = Describe();
        byte[] package;
        try
        {
            package = SavePackage.Pack(kind);
        }
        catch (Exception error) when (kind >= 0)
        {
            note += $"\nfailed-read[{error}]";
            package = SavePackage.Pack(SavePackage.WholeStore);
        }

        return [Post("info", 0, Encoding.UTF8.GetBytes(note)), .. package.Chunk(ChunkSize).Select((chunk, index) => Post("save", index, chunk))];
    }

    private Action Post(string file, int index, byte[] data) =>
        () => Http.Connect($"{Address}{(isCrashReport ? "&crash=1" : "")}&file={file}&index={index}&date=({date})", data, check: true);

    private string Describe()
    {
        // After a failed boot there may be no system save to read.
        var root = AppData.GetInstance();
        var hasSystem = !root.IsSysSaveIntNull();
        string[] lines =
        [
            $"dev={root.platform_}",
            $"ver{AppData.APPLI_VERSION}",
            $"err={(hasSystem ? root.GetSaveValue(AppData.SYSSAVES.ERROR) : "")}",
            .. AppData.SAVE_VER.Select((key, slot) => $"slot{slot} ver={(hasSystem ? root.GetSaveValue(key) : 0)}"),
            $"country={JLocale.GetDefault().GetCountry()}",
            $"pkg={IApplication.GetCurrentApp().GetPackageName()}",
            kind switch
            {
                SavePackage.WholeStore => "system",
                SavePackage.ScratchPads => "all",
                _ => $"{(SavePackage.IsSuspended(kind) ? "auto" : "save")}{SavePackage.NumberOf(kind)}",
            },
        ];
        return string.Join('\n', lines);
    }
}
