using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading.Tasks;

namespace Glimmerfold.Content;

/// <summary>Where the painters hand in their work, by id. It checks that the pieces fit together.</summary>
public sealed class Gallery
{
    private const int SheetWidth = 480;

    private readonly ConcurrentDictionary<Enum, Entry> entries = [];

    /// <summary>The ids that have been neither painted nor reserved.</summary>
    public IEnumerable<Enum> Missing => ArtSet.All.SelectMany(set => set.AllIds).Where(id => !entries.ContainsKey(id));

    public static Gallery PaintAll() => Paint(typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IPainter)) && !type.IsAbstract)
        .Select(type => (IPainter)Activator.CreateInstance(type)!));

    public static Gallery Paint(IEnumerable<IPainter> painters)
    {
        var gallery = new Gallery();
        try
        {
            Parallel.ForEach(painters, painter => painter.Paint(gallery));
        }
        catch (AggregateException failures)
        {
            Exception failure = failures.InnerExceptions[0].GetBaseException();
            throw failure as ContentException ?? new ContentException(PlaceOf(failure), failure.Message);
        }

        foreach (var (id, entry) in gallery.entries.Where(pair => pair.Value.Work is Animation))
        {
            gallery.entries[id] = entry with { Work = ((Animation)entry.Work!).Select(sprite => gallery.Resolve(id, sprite, entry.Place)) };
        }

        return gallery;
    }

    /// <summary>Hands in a picture. Options go into its index line: "bi" smooths it, "20x20" gives it a logical size.</summary>
    public void Add(Enum id, Picture picture, string? options = null, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Enter(id, ArtSet.Of(id)?.Pictures, new Entry(picture, options, new SourceLine(file, line)));

    /// <summary>Hands in an animation. The option "u" mirrors all of it about its origin.</summary>
    public void Add(Enum id, Animation animation, string? options = null, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Enter(id, ArtSet.Of(id)?.Animations, new Entry(animation, options, new SourceLine(file, line)));

    /// <summary>Hands in frames of one size as a sheet, and as an animation that shows them in turn from the top left.</summary>
    public void Add(Enum id, Enum animationId, Picture[] frames, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        int columns = Math.Max(1, SheetWidth / frames[0].Width);
        Add(id, Picture.Sheet(columns, frames), null, file, line);
        Add(animationId, Animation.Of(Sprite.Of(id).Cells(frames[0].Width, frames[0].Height, frames.Length, columns)), null, file, line);
    }

    /// <summary>Marks ids that only keep their place in an index list: nothing draws them. A painter may still take one.</summary>
    public void Reserve(params Enum[] ids)
    {
        foreach (Enum id in ids)
        {
            entries.TryAdd(id, Entry.Reserved);
        }
    }

    public Picture? PictureOf(Enum id) => entries.GetValueOrDefault(id)?.Work as Picture;

    public Animation? AnimationOf(Enum id) => entries.GetValueOrDefault(id)?.Work as Animation;

    /// <summary>What follows the file name in the id's index line.</summary>
    public string OptionsOf(Enum id) => entries.GetValueOrDefault(id)?.Options is { } options ? $",{options}" : "";

    /// <summary>The path of the source file that handed the id in.</summary>
    public string SourceOf(Enum id) => entries[id].Place.File;

    /// <summary>The innermost line of a failure that lies in a painter rather than in the kit.</summary>
    private static SourceLine PlaceOf(Exception failure)
    {
        string kit = Path.Combine("art", "kit");
        StackFrame? frame = new StackTrace(failure, fNeedFileInfo: true).GetFrames()
            .FirstOrDefault(frame => frame.GetFileName()?.Contains(kit, StringComparison.Ordinal) == false);
        return new SourceLine(frame?.GetFileName() ?? "art", frame?.GetFileLineNumber() ?? 1);
    }

    private void Enter(Enum id, Type? expected, Entry entry)
    {
        if (id.GetType() != expected)
        {
            throw new ContentException(entry.Place, $"{Ids.FullName(id)} is not an id for this kind of art.");
        }

        entries.AddOrUpdate(id, entry, (_, earlier) => earlier == Entry.Reserved
            ? entry
            : throw new ContentException(entry.Place, $"{Ids.FullName(id)} is also painted at {earlier.Place}."));
    }

    /// <summary>Gives a sprite of a whole picture that picture's size, and checks that a cut lies inside its picture.</summary>
    private Sprite Resolve(Enum animation, Sprite sprite, SourceLine place)
    {
        if (sprite.Picture is not { } id)
        {
            return sprite;
        }

        if (id.GetType() != ArtSet.Of(animation)!.Pictures)
        {
            throw new ContentException(place, $"{Ids.FullName(animation)} cannot show {Ids.FullName(id)}, which is in another archive.");
        }

        Picture picture = PictureOf(id) ?? throw new ContentException(place, $"{Ids.FullName(id)} has not been painted.");
        Sprite sized = sprite.SizedFor(picture);
        if (sized.U < 0 || sized.V < 0 || sized.U + sized.Width > picture.Width || sized.V + sized.Height > picture.Height)
        {
            throw new ContentException(place, $"{Ids.FullName(animation)} cuts outside {id}, which is {picture.Width} x {picture.Height}.");
        }

        return sized;
    }

    private sealed record Entry(object? Work, string? Options, SourceLine Place)
    {
        public static readonly Entry Reserved = new(null, null, new SourceLine("", 0));
    }
}
