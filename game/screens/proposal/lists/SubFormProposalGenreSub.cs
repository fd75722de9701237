/*
 * Fills the genre list for one film and puts the chosen genre into the slot that selectId_ names.
 * Init must run before the list is used, and the film must already have a director, whose
 * strengths and face it reads. The rows, badges and slot names are taken once, there.
 */
using static Glimmerfold.Film.MovieDataMine;

namespace Glimmerfold.Screens;

/// <summary>Writes the chosen genre into one of the film's genre slots and closes.</summary>
public class SubFormProposalGenreSub : SubFormProposalGenre
{
    public void Init(MovieDataMine movieData, int selectId)
    {
        (movieData_, selectId_) = (movieData, selectId);
        var director = movieData.GetCharaInfoDirector()!;
        rows_ = [.. GenreRow.Unlocked(GenreData.TypeGenre).Select(genre => new GenreRow(genre, movieData))];
        // Matched to rows_ by index, so reordering the rows alone would put the badges on the
        // wrong genres.
        bSpecialtyVisible_ = Array.ConvertAll(rows_, row => director.GetGenrePoint(row.Info.id) >= Define.SPECIALTY_BORDER);
        faceSebImageId_ = director.PicId;
        genreName1_ = movieData.GetGenreData(GenreType.GENRE1)?.name_ ?? "未設定";
        genreName2_ = movieData.GetGenreData(GenreType.GENRE2)?.name_ ?? "未設定";
    }

    public override bool OnSelectedScrollList(int id)
    {
        Choose(GenreType.GENRE1, id);
        return true;
    }
}
