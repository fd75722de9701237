/*
 * Turns the draw-call tally and the mesh list taken from Log into text, and writes each back
 * through Log as one message. Print is the entry point and checks each switch separately, so a
 * frame can give both reports, one or neither. The two describing methods only build strings and
 * keep no state between calls.
 */
using System.Globalization;
using System.Text;

namespace Pelko.App;

/// <summary>Prints what a frame drew, for whichever of the two drawing logs was switched on.</summary>
internal static class RenderLogs
{
    private const float DepthTolerance = 0.0001f;

    // Depths closer than the tolerance keep the order in which they were drawn.
    private static readonly Comparer<Log.MeshLog> NearerFirst = Comparer<Log.MeshLog>.Create((x, y) => (int)((y.Z - x.Z) / DepthTolerance));

    public static void Print()
    {
        if (Log.IsLoggingDrawCall)
        {
            Log.Info(DescribeDrawCalls(Log.EndLogDrawCall()));
        }

        if (Log.IsLoggingMesh)
        {
            Log.Info(DescribeMeshes(Log.EndLogMesh()));
        }
    }

    private static string DescribeDrawCalls(IReadOnlyCollection<KeyValuePair<string, int>> tally)
    {
        var text = new StringBuilder("========== DrawCallLog ==========\n");
        text.Append(CultureInfo.InvariantCulture, $"calls [{tally.Sum(entry => entry.Value)}]");
        foreach (var (name, count) in tally.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            text.Append(CultureInfo.InvariantCulture, $"\n[{count,2}] {name}");
        }

        return text.ToString();
    }

    private static string DescribeMeshes(IEnumerable<Log.MeshLog> meshes)
    {
        var text = new StringBuilder("========== Mesh ==========");
        // The infinite start depth makes the first mesh open a heading even when its image is
        // null.
        var (image, depth) = ((string?)null, float.PositiveInfinity);
        foreach (var mesh in meshes.OrderBy(mesh => mesh, NearerFirst))
        {
            // Larger Z comes first, so a heading lasts until the image changes or the depth falls
            // by the tolerance from the heading's first mesh: 2.0 followed by 1.5 opens another.
            if (mesh.Image != image || depth - mesh.Z >= DepthTolerance)
            {
                (image, depth) = (mesh.Image, mesh.Z);
                text.Append(CultureInfo.InvariantCulture, $"\n[{depth}] {image} ");
            }

            text.Append(CultureInfo.InvariantCulture, $"({mesh.X},{mesh.Y})");
        }

        return text.ToString();
    }
}
