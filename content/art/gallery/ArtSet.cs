/*
 * Ties each archive file to the enumerations whose members name its contents, and packs a painted
 * gallery into it. Of finds the archive for an id by its enumeration type, which Gallery uses to
 * reject misplaced ids. Pack encodes pictures first, then animations, then the index lists, which
 * take their order from the enumerations.
 */
namespace Glimmerfold.Content;

/// <summary>One archive of pictures and animations, and the enumerations that index it.</summary>
public sealed record ArtSet(string FileName, Type Pictures, Type? Animations = null)
{
    /// <summary>
    /// An enumeration has to be listed here before its ids can be painted: Gallery.Add throws a
    /// ContentException for a type that Of does not find in the matching column.
    /// </summary>
    public static IReadOnlyList<ArtSet> All { get; } =
    [
        new("bg.dat", typeof(RESBG_IMG), typeof(RESBG_SEB)),
        new("chara.dat", typeof(RESCHARA_IMG), typeof(RESCHARA_SEB)),
        new("com.dat", typeof(RESCOM_IMG), typeof(RESCOM_SEB)),
        new("game.dat", typeof(RESGAME_IMG), typeof(RESGAME_SEB)),
        new("event.dat", typeof(RESEVENT_IMG), typeof(RESEVENT_SEB)),
        new("select.dat", typeof(RESSELECT_IMG), typeof(RESSELECT_SEB)),
        new("title.dat", typeof(RESTITLE_IMG), typeof(RESTITLE_SEB)),
        new("effect.dat", typeof(RESEFFECT_IMG), typeof(RESEFFECT_SEB)),
        new("gauge.dat", typeof(RESGAUGE_IMG), typeof(RESGAUGE_SEB)),
        new("formEditor.dat", typeof(RESFORMEDITOR_IMG), typeof(RESFORMEDITOR_SEB)),
        new("system.dat", typeof(SYSTEM_IMG)),
        new("billing.dat", typeof(BILLING_IMG), typeof(BILLING_SEB)),
        new("lineup_layout.dat", typeof(LINEUP_IMG), typeof(LINEUP_SEB)),
        new("pelkolib", typeof(PELKOLIB_IMG), typeof(PELKOLIB_SEB)),
    ];

    public IEnumerable<Enum> AllIds => Ids.All(Pictures).Concat(Ids.All(Animations));

    public static ArtSet? Of(Enum id) => All.FirstOrDefault(set => id.GetType() == set.Pictures || id.GetType() == set.Animations);

    /// <summary>Packs every id. One that nobody has painted still loads, as a clear pixel or an empty frame.</summary>
    public Archive Pack(Gallery gallery)
    {
        var archive = new Archive();
        Enum[] pictures = Ids.All(Pictures);
        // Encoding runs in parallel and results may arrive in any order, but the loop below adds
        // them on one thread, and img.inf follows the pictures array instead.
        var files = pictures.AsParallel().Select(id => (id, PngWriter.Encode(gallery.PictureOf(id) ?? new Picture(1, 1))));
        foreach (var (id, file) in files)
        {
            archive.Add(Ids.FileName(id, "png"), file);
        }

        Enum[] animations = Ids.All(Animations);
        foreach (Enum id in animations)
        {
            // The empty frame still has to name a picture of this archive, so an archive with
            // unpainted animations needs at least one picture id.
            Animation animation = gallery.AnimationOf(id) ?? Animation.Still(Sprite.Of(pictures[0]).Cut(0, 0, 0, 0));
            archive.Add(Ids.FileName(id, "seb"), SebWriter.Encode(animation));
        }

        AddIndexList(archive, "img.inf", pictures, id => Ids.FileName(id, "png") + gallery.OptionsOf(id) + AtlasOf(gallery, id));
        AddIndexList(archive, "seb.inf", animations, id => Ids.FileName(id, "seb") + gallery.OptionsOf(id));
        return archive;
    }

    private static string AtlasOf(Gallery gallery, Enum id) =>
        gallery.PictureOf(id) is { } picture ? AtlasPlan.OptionOf(id, picture, gallery.OptionsOf(id).TrimStart(',')) : "";

    private static void AddIndexList(Archive archive, string name, Enum[] ids, Func<Enum, string> entry)
    {
        if (ids.Length > 0)
        {
            archive.Add(name, Ids.IndexList(ids, entry));
        }
    }
}
