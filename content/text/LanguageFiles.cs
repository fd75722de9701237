namespace Glimmerfold.Content;

/// <summary>The files that turn on the language button and make the game remember the choice.</summary>
public static class LanguageFiles
{
    // TODO(#17): generate both pack templates from the tables, list the tables below, and add the flag "create".
    private const string Configuration = """
        [config]
        version = 1

        [global settings]
        flag = switch
        """;

    /// <summary>For each file that a language pack may translate: its name and the codes of its line and field separators.</summary>
    private const string PackFormats = """
        text,10,9
        softkey,10,9
        """;

    public static void AddTo(Package package)
    {
        var languages = new Archive();
        languages.Add("config.inf", Configuration);
        package.Add("language.dat", languages);
        package.Add("language_pack_format.txt", PackFormats);
    }
}
