namespace Glimmerfold.Screens;

/// <summary>A genre or content of a film as the screens show it: its name and its cell on the icon sheet.</summary>
public sealed record PlanSlot(string Name, (int U, int V) Icon)
{
    public const int IconWidth = 38;
    public const int IconHeight = 28;

    /// <summary>The two genres and the two contents; null where a slot is empty.</summary>
    public static PlanSlot?[] AllOf(MovieDataMine film) => Array.ConvertAll(Members<MovieDataMine.GenreType>.All, slot => Of(film.GetGenreId(slot)));

    /// <summary>The icon of a slot, shown while the slot is filled.</summary>
    public static PictureElement IconOf(MovieDataMine.GenreType slot, Func<PlanSlot?[]> plan, int x, int y) =>
        new PictureElement(slot < MovieDataMine.GenreType.CONTENT1 ? RESGAME_IMG.ICON_GENRE : RESGAME_IMG.ICON_CONTENTS)
            .At(x, y)
            .Sized(IconWidth, IconHeight)
            .When(() => plan()[(int)slot] is not null)
            .Cell(() => plan()[(int)slot]!.Icon);

    public static PlanSlot? Of(int genreId)
    {
        AppData.GetGenreIconUV(genreId, out var u, out var v);
        return genreId == -1 ? null : new PlanSlot(Data.genreData[genreId].name_, (u, v));
    }
}
