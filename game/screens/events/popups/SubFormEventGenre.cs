namespace Glimmerfold.Screens;

/// <summary>The pop-up with the icon of a genre or a theme.</summary>
public class SubFormEventGenre : SubFormEventVariant
{
    public SubFormEventGenre()
    {
        window_.Title.Text = "新しい内容を獲得";
        Say("", "制作してみよう");
        // Four units and three higher than written: our people's feet and shadows hung over the scene's bottom frame line.
        Stand(left: (-53, -86), right: (94, -86));
        centreFigure_.IsVisible = false;
        genreIcon_.IsVisible = true;
    }
}

/// <summary>Announces a genre or a theme that can now be chosen.</summary>
public sealed class SubFormEventGenreSub : SubFormEventGenre
{
    public SubFormEventGenreSub(string message, int genreId)
    {
        SetMessage(message);
        AppData.GetGenreIconUV(genreId, out iconU, out iconV);

        // At a genre's cell the themes' sheet holds some theme's picture, which would announce the genre with the wrong icon.
        if (genreId >= 0 && Data.genreData[genreId].type_ == GenreData.TypeGenre)
        {
            iconSheet = RESGAME_IMG.ICON_GENRE;
        }
    }

    public override bool OnSelectedScrollList(int id) => false;
}
