namespace Glimmerfold.Screens;

/// <summary>
/// The pictures whose art is a word, as a GET! or a NEW RECORD stamp, each drawn once in English and once in Japanese. Every picture
/// shows the twin of the game's language, whichever of the two a screen names.
/// </summary>
public static class PicturedWords
{
    private static readonly (ImageRef English, ImageRef Japanese)[] Twins =
    [
        (RESGAME_IMG.STR_GET, RESGAME_IMG.STR_GET_JA),
        (RESGAME_IMG.TEXT_NEW_RECORD, RESGAME_IMG.TEXT_NEW_RECORD_JA),
        (RESGAME_IMG.LEVEL_UP, RESGAME_IMG.LEVEL_UP_JA),
        (RESSELECT_IMG.FULL, RESSELECT_IMG.FULL_JA),
    ];

    /// <summary>The twin of the picture in the game's language, or the picture itself where it is no word.</summary>
    public static ImageRef Shown(ImageRef image) => InLanguage(image, Language.Japanese());

    public static ImageRef InLanguage(ImageRef image, bool isJapanese)
    {
        foreach (var (english, japanese) in Twins)
        {
            if (image == english || image == japanese)
            {
                return isJapanese ? japanese : english;
            }
        }

        return image;
    }

    /// <summary>"en" or "ja" for a picture as drawn that is a word in that language; null for any other picture.</summary>
    public static string? LanguageOf(Image? drawn)
    {
        foreach (var (english, japanese) in Twins)
        {
            if (drawn is null)
            {
                return null;
            }

            if (ReferenceEquals(drawn, Stored(english)))
            {
                return "en";
            }

            if (ReferenceEquals(drawn, Stored(japanese)))
            {
                return "ja";
            }
        }

        return null;
    }

    /// <summary>The picture that the archive holds under the id, whatever the language; none before the archive is read.</summary>
    private static Image? Stored(ImageRef image) => image.Group.Load()?.img is { } pictures && image.Id < pictures.Length ? pictures[image.Id] : null;
}
