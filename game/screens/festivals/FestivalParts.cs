using static Glimmerfold.Screens.LayoutScreen;
using static Glimmerfold.Tables.EnumData;

namespace Glimmerfold.Screens;

/// <summary>What the red carpet and the hall have in common.</summary>
internal static class FestivalParts
{
    public const int SceneWidth = 240;
    public const int SceneHeight = 180;

    /// <summary>Deep enough that the white name reads at 4.5 to 1 where the window makes its letters small.</summary>
    private static readonly int PlateBronze = Rgb(165, 98, 42);

    /// <summary>The festival's name on a plate above the scene, within <paramref name="width"/>.</summary>
    public static Element NamePlate(Func<string> name, int width) => Box(Centre(), -26, 180, 24, PlateBronze, Rgb(252, 229, 134), PlateBronze)[
        Text(name, Centre(), Middle(), size: 12, Ink.White).Fit(width)];

    /// <summary>The host's words, typed on the dark strip at the foot of the scene and hung from <paramref name="anchor"/> in their box.</summary>
    public static TextBlockElement Commentary(Func<string> words, int y, int width, int height, int anchor) =>
        TextBlock(words, Centre(), y, width, height, size: 9, Ink.White).Anchored(anchor).Typed().Unawaited();

    /// <summary>It lies under the host's poses, in the same picture.</summary>
    public static PictureElement Lectern(int x, int y) => Picture(RESCHARA_IMG.FES_MAIN, x, y, 30, 30).Cell(0, 30).Prop();

    /// <summary>The pictures of a film's cast, and then of those of its staff who have one of the roles.</summary>
    public static IEnumerable<int> TeamPictures(MovieDataMine film, IEnumerable<StaffRole> roles) =>
    [
        .. film.GetCharaInfoActor().Select(actor => actor.GetCharaData().picId_),
        .. roles.Select(film.GetCharaInfo).OfType<CharaInfo>().Select(person => person.PicId),
    ];
}
