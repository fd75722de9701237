using System.Globalization;
using System.Text;

namespace Glimmerfold.Screens;

/// <summary>Fetches the file that support has prepared under an inquiry code. Running it again fetches what is left.</summary>
internal sealed class SupportDownload(string code) : SupportTransfer
{
    public byte[] Received { get; private set; } = [];

    protected override IEnumerable<Action> Plan()
    {
        var size = int.Parse(Encoding.UTF8.GetString(Ask("size=1")), NumberStyles.Integer, CultureInfo.InvariantCulture);
        Received = new byte[size];
        var chunks = (int)((size + (long)ChunkSize - 1) / ChunkSize);
        return Enumerable.Range(0, chunks).Select(index => Fetch(index * ChunkSize));
    }

    private Action Fetch(int offset) => () =>
    {
        var length = Math.Min(ChunkSize, Received.Length - offset);
        var reply = Ask($"pos={offset}&len={length}");

        // A short range would leave part of a save zeroed, so it fails the run like a refused one.
        if (reply.Length != length)
        {
            throw new InvalidDataException($"Asked for {length} bytes at {offset} and got {reply.Length}.");
        }

        reply.CopyTo(Received, offset);
    };

    private byte[] Ask(string query)
    {
        var file = code.Length > 0 ? URLEncoder.Encode(code) : "save";
        var reply = Http.Connect($"{Address}&load={file}.bin&{query}", null, check: false);
        return reply.AsSpan().StartsWith("NG"u8) ? throw new IOException("The support server refused the request.") : reply;
    }
}
