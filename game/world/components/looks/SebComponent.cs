namespace Glimmerfold.Entities;

/// <summary>The sprite animation that shows an entity.</summary>
public class SebComponent : IComponent
{
    public int res, id, frame;

    /// <summary>The layers to draw, in order. A lone -1 means all of them; among others it is skipped.</summary>
    // Empty rather than none, so that a sprite read back from a save can be drawn and given a layer.
    public int[] layers = [];

    public int layer
    {
        get => layers[0];
        set
        {
            layers = layers.Length == 1 ? layers : new int[1];
            layers[0] = value;
        }
    }
}

/// <summary>Helpers on an entity's animation.</summary>
public static class SebComponentExt
{
    public static void InitLayers(this SebComponent seb) => seb.layers = [Seb.AllLayers];

    public static ResourceManager Resources(this SebComponent seb) => AppData.GetInstance().GetResourceManager((AppData.RSRES)seb.res)!;

    public static Seb Animation(this SebComponent seb) => seb.Resources().seb[seb.id];
}
