namespace Glimmerfold.Content;

/// <summary>Compiles the readable tables of this folder into the game's bare tab-separated ones.</summary>
public static class TableCompiler
{
    public static void Compile(Sources sources, Archive archive)
    {
        // TODO(#17): archive.Add("Chara.txt", english, japanese) for each table; throw ContentException at a mistake.
    }
}
