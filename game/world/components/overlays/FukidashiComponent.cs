namespace Glimmerfold.Entities;

/// <summary>A speech balloon over another entity.</summary>
public class FukidashiComponent : IComponent
{
    public const int ID_NONE = 0;
    public const int TYPE_HUMAN = 0, TYPE_MAPCHIP = 1;
    public const int FUKIDASHI_BACK_WIDTH = 72, FUKIDASHI_BACK_HEIGHT = 21;
    public const int NoTimeLimit = -1;

    /// <summary>The offset from the parent, by type.</summary>
    public static readonly int[][] DEFUALT_OFFSET = [[-36, 0, -30], [-36, 0, -20]];

    public int dataId, type, frame, frameMax;
    public int offX, offY, offZ;
    public Entity? parent;
}
