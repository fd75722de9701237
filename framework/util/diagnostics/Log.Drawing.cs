/*
 * Collects draw call counts by name and a list of mesh positions, each between its own start and
 * end call. Starting empties the collection and raises its switch; ending only lowers the switch
 * and hands out the live collection. The add methods record whatever the switches say, so a caller
 * that wants to honour them must test them itself.
 */
namespace Pelko.Utilities;

// The tallies that the renderer fills for the developer's draw reports.
public static partial class Log
{
    private static readonly Dictionary<string, int> drawCallLog_ = [];
    private static readonly List<MeshLog> meshLog_ = [];

    public static bool IsLoggingDrawCall { get; set; }

    public static bool IsLoggingMesh { get; set; }

    public static void StartLogDrawCall()
    {
        drawCallLog_.Clear();
        IsLoggingDrawCall = true;
    }

    public static void AddLogDrawCall(string? name, int count = 1)
    {
        if (name is not null)
        {
            // A new name starts from zero: adding 2 and then 1 leaves 3.
            drawCallLog_[name] = drawCallLog_.GetValueOrDefault(name) + count;
        }
    }

    /// <summary>
    /// A null image is still counted, under "null", because only a null name is skipped.
    /// </summary>
    public static void AddLogDrawCall(Image? image, int count = 1) => AddLogDrawCall(NameOf(image), count);

    public static void AddLogDrawCall(Material? material, int count = 1) => AddLogDrawCall(NameOf(material), count);

    /// <summary>The tally itself, which the next start empties.</summary>
    public static Dictionary<string, int> EndLogDrawCall()
    {
        IsLoggingDrawCall = false;
        return drawCallLog_;
    }

    public static void StartLogMesh()
    {
        meshLog_.Clear();
        IsLoggingMesh = true;
    }

    public static void AddLogMesh(Image? image, float x, float y, float z) => meshLog_.Add(new MeshLog(NameOf(image), x, y, z));

    /// <summary>The list itself, which the next start empties.</summary>
    public static List<MeshLog> EndLogMesh()
    {
        IsLoggingMesh = false;
        return meshLog_;
    }

    /// <summary>
    /// Images without a name share the entry "unknown".
    /// </summary>
    private static string NameOf(Image? image) => image is null ? "null" : image.GetName() is { Length: > 0 } name ? name : "unknown";

    /// <summary>
    /// Materials alike in queue, shader and image name fall into one count.
    /// </summary>
    private static string NameOf(Material? material) => material is null
        ? "null"
        : $"{material.RenderQueue} {material.GetShader()}" + (material.GetImage() is { } image ? $" : {NameOf(image)}" : "");

    /// <summary>One image drawn into a mesh, and where.</summary>
    public sealed record MeshLog(string Image, float X, float Y, float Z);
}
