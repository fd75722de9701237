namespace Glimmerfold.Content.Tables;

/// <summary>Compiles the readable tables and scripts into the game's bare tab-separated tables.</summary>
internal static class TableCompiler
{
    public static GameTable[] Compile(Sources sources)
    {
        var book = new TableBook(sources);
        var story = new Story(book, sources.Files("tables", "*.script"));
        GameTable[] tables =
        [
            .. new PeopleTables(book).Compile(),
            .. new PlanningTables(book).Compile(),
            .. new ShootingTables(book).Compile(),
            .. new LotTables(book).Compile(),
            .. new ReleaseTables(book).Compile(),
            new FestivalTable(book, story).Compile(),
            new RequestTable(book, story).Compile(),

            // Last, because festivals and requests add talks and events.
            .. new StoryTables(book, story).Compile(),
        ];
        new TableChecks(book, story).Run(tables);
        return tables;
    }
}
