namespace Glimmerfold.MyLib;

/// <summary>Where a sprite lies in its picture.</summary>
public readonly record struct MySebData(int u, int v, int width, int height);

/// <summary>Reads source rectangles out of sprite animations.</summary>
public static class MySeb
{
    public static MySebData GetSebData(ResourceManager rm, int sebId, int frame, int layer) =>
        rm.seb[sebId].GetSprite(frame, layer) is { } sprite ? new(sprite[Seb.SP_U], sprite[Seb.SP_V], sprite[Seb.SP_W], sprite[Seb.SP_H]) : default;
}
