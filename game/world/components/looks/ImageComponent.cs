namespace Glimmerfold.Entities;

/// <summary>Pictures and source rectangles that replace an animation's own. A list of one applies to every layer.</summary>
public class ImageComponent : IComponent
{
    /// <summary>Leaves the animation's own value.</summary>
    public const int Keep = -1;

    /// <summary>As a picture or a group, hides the layer.</summary>
    public const int Hidden = -2;

    public AppData.RSRES[]? resIds;
    public int[]? texIds, texUList, texVList, texWList, texHList;

    public int resId { get => (int)resIds![0]; set => resIds![0] = (AppData.RSRES)value; }

    public int texId { get => texIds![0]; set => texIds![0] = value; }

    public int texU { get => texUList![0]; set => texUList![0] = value; }

    public int texV { get => texVList![0]; set => texVList![0] = value; }

    public int texW { get => texWList![0]; set => texWList![0] = value; }

    public int texH { get => texHList![0]; set => texHList![0] = value; }
}
