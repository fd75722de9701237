namespace Glimmerfold.Core;

/// <summary>
/// Finds pictures and animations by id; the type of an id picks its group.
/// While a group is not loaded its look-ups answer null, which drawing skips.
/// </summary>
public static class Res
{
    private static AppData Root => AppData.GetInstance();

    public static Image GetImage(RESBG_IMG id) => ImageOf(Root.resBg_, (int)id);

    public static Image GetImage(RESCHARA_IMG id) => ImageOf(Root.resChara_, (int)id);

    public static Image GetImage(RESCOM_IMG id) => ImageOf(Root.resCom_, (int)id);

    public static Image GetImage(RESGAME_IMG id) => ImageOf(Root.resGame_, (int)id);

    public static Image GetImage(RESEVENT_IMG id) => ImageOf(Root.resEvent_, (int)id);

    public static Image GetImage(RESSELECT_IMG id) => ImageOf(Root.resSelect_, (int)id);

    public static Image GetImage(RESTITLE_IMG id) => ImageOf(Root.resTitle_, (int)id);

    public static Image GetImage(RESEFFECT_IMG id) => ImageOf(Root.resEffect_, (int)id);

    public static Image GetImage(RESGAUGE_IMG id) => ImageOf(Root.resGauge_, (int)id);

    public static Image GetImage(RESFORMEDITOR_IMG id) => ImageOf(Root.resFormEditor_, (int)id);

    public static Seb GetSeb(RESBG_SEB id) => SebOf(Root.resBg_, (int)id);

    public static Seb GetSeb(RESCHARA_SEB id) => SebOf(Root.resChara_, (int)id);

    public static Seb GetSeb(RESCOM_SEB id) => SebOf(Root.resCom_, (int)id);

    public static Seb GetSeb(RESGAME_SEB id) => SebOf(Root.resGame_, (int)id);

    public static Seb GetSeb(RESEVENT_SEB id) => SebOf(Root.resEvent_, (int)id);

    public static Seb GetSeb(RESSELECT_SEB id) => SebOf(Root.resSelect_, (int)id);

    public static Seb GetSeb(RESTITLE_SEB id) => SebOf(Root.resTitle_, (int)id);

    public static Seb GetSeb(RESEFFECT_SEB id) => SebOf(Root.resEffect_, (int)id);

    public static Seb GetSeb(RESGAUGE_SEB id) => SebOf(Root.resGauge_, (int)id);

    public static Seb GetSeb(RESFORMEDITOR_SEB id) => SebOf(Root.resFormEditor_, (int)id);

    // Every group, not only those drawn while the boot still loads, answers null when unloaded, so an early draw skips a picture instead of crashing;
    // a group still being read answers null too: a second boot in one run drew the margins of the last game before their pictures were back.
    private static Image ImageOf(ResourceManager? set, int id) => (set?.img is { } images && (uint)id < (uint)images.Length ? images[id] : null)!;

    private static Seb SebOf(ResourceManager? set, int id) => (set?.seb is { } sebs && (uint)id < (uint)sebs.Length ? sebs[id] : null)!;
}
