namespace Glimmerfold.Core.Catalog;

/// <summary>The record and archive names that the entity world's resources would have.</summary>
public static class ResourceIds
{
    public static readonly string[][] RSFILENAMESS =
    [
        ["system", "save1"],
        [
            "xls", "event", "sound", "title", "com", "com_2", "game", "game_2", "fukidashi", "chip", "furniture", "chara",
            "body", "eye", "face", "foot", "hand", "mouth", "shadow", "shoes", "nature", "wall", "monster", "building",
            "num", "weapon", "gauge", "material", "effect", "vehicle", "gadget", "body_ex",
        ],
    ];
}
