namespace Pelko.Resources;

/// <summary>
/// Makes a group of draws turn and scale as one. Under a local transform it opens a coordinate frame at the given
/// point and zeroes the point; otherwise it does nothing.
/// </summary>
internal readonly struct LocalOrigin : IDisposable
{
    private readonly Graphics g;

    public LocalOrigin(Graphics g, ref float x, ref float y)
    {
        this.g = g;
        g.BeginLocalCoordination(ref x, ref y);
    }

    public void Dispose() => g.EndLocalCoordination();
}
