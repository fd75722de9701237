/*
 * Pairs an archive with an index into its animations, so that one type can stand for an animation
 * of any archive. The implicit conversions take the group from the id's enum type, so a caller
 * passes a bare id without naming the archive.
 */
namespace Glimmerfold.Screens;

/// <summary>A sprite animation of any archive. Every id converts to one.</summary>
public readonly record struct SebRef(ResourceGroup Group, int Id)
{
    /// <summary>
    /// Looked up on each read, not at construction, so a reference can be made before its archive
    /// is there.
    /// </summary>
    public Seb Seb => Group.Load().seb[Id];

    public static implicit operator SebRef(RESBG_SEB id) => new(ResourceGroup.Bg, (int)id);

    public static implicit operator SebRef(RESCHARA_SEB id) => new(ResourceGroup.Chara, (int)id);

    public static implicit operator SebRef(RESCOM_SEB id) => new(ResourceGroup.Com, (int)id);

    public static implicit operator SebRef(RESGAME_SEB id) => new(ResourceGroup.Game, (int)id);

    public static implicit operator SebRef(RESEVENT_SEB id) => new(ResourceGroup.Event, (int)id);

    public static implicit operator SebRef(RESSELECT_SEB id) => new(ResourceGroup.Select, (int)id);

    public static implicit operator SebRef(RESTITLE_SEB id) => new(ResourceGroup.Title, (int)id);

    public static implicit operator SebRef(RESEFFECT_SEB id) => new(ResourceGroup.Effect, (int)id);

    public static implicit operator SebRef(RESGAUGE_SEB id) => new(ResourceGroup.Gauge, (int)id);

    public static implicit operator SebRef(RESFORMEDITOR_SEB id) => new(ResourceGroup.FormEditor, (int)id);
}
