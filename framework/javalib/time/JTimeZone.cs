/*
 * Pairs a zone's name with the offset that JavaPlugin.GetUtcOffset finds for it, and builds a
 * custom TimeZoneInfo from both. Clone repeats that lookup from the name.
 */
namespace Pelko.JavaLib;

/// <summary>A named zone with one fixed offset from UTC and no daylight saving.</summary>
public class JTimeZone
{
    private readonly string id_;
    private readonly TimeZoneInfo timezone_;

    public JTimeZone(string id)
    {
        id_ = id;
        UtcOffset = JavaPlugin.GetUtcOffset(id);
        timezone_ = TimeZoneInfo.CreateCustomTimeZone(id, TimeSpan.FromMilliseconds(UtcOffset), id, id);
    }

    /// <summary>Milliseconds ahead of UTC.</summary>
    public long UtcOffset { get; }

    public static JTimeZone GetDefault() => new(JavaPlugin.GetDefaultTimeZone());

    public static JTimeZone? GetTimeZone(string ID)
    {
        try
        {
            // An unknown name does not fail but gives offset 0; null comes back only when the
            // constructor throws, as for a null name.
            return new JTimeZone(ID);
        }
        catch (Exception)
        {
            return null;
        }
    }

    public string GetID() => id_;

    public TimeZoneInfo GetTimeZoneInfo() => timezone_;

    public JTimeZone Clone() => new(id_);

    public override string ToString() => id_;
}
