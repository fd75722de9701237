/*
 * Numbers menu entries so that each constant is also the index of its caption in Names, and groups
 * the numbers into two menus.
 */
namespace Glimmerfold.Core.Catalog;

/// <summary>The entries of the entity world's menus.</summary>
public static class SubMenuIds
{
    public const int LandMove = 0;
    public const int LandResidentSwap = 1;
    public const int LandDestroy = 2;
    public const int ResidentList = 3;
    public const int ItemBox = 4;

    /// <summary>
    /// Keep this in step with the constants: Names[ItemBox] is Names[4], the last caption.
    /// </summary>
    public static readonly string[] Names = ["土地の移動", "住民入替え", "土地の撤去", "住民リスト", "アイテム"];
    public static readonly int[] LandInfoMenuList = [LandMove, LandResidentSwap, LandDestroy];
    public static readonly int[] ListMenuList = [ResidentList, ItemBox];
}
