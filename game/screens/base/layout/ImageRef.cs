namespace Glimmerfold.Screens;

/// <summary>A picture of any archive. Every id converts to one.</summary>
public readonly record struct ImageRef(ResourceGroup Group, int Id)
{
    /// <summary>The picture as drawn: a picture of a word shows its twin in the game's language.</summary>
    public Image Image => Group.Load().img[PicturedWords.Shown(this).Id];

    public static implicit operator ImageRef(RESBG_IMG id) => new(ResourceGroup.Bg, (int)id);

    public static implicit operator ImageRef(RESCHARA_IMG id) => new(ResourceGroup.Chara, (int)id);

    public static implicit operator ImageRef(RESCOM_IMG id) => new(ResourceGroup.Com, (int)id);

    public static implicit operator ImageRef(RESGAME_IMG id) => new(ResourceGroup.Game, (int)id);

    public static implicit operator ImageRef(RESEVENT_IMG id) => new(ResourceGroup.Event, (int)id);

    public static implicit operator ImageRef(RESSELECT_IMG id) => new(ResourceGroup.Select, (int)id);

    public static implicit operator ImageRef(RESTITLE_IMG id) => new(ResourceGroup.Title, (int)id);

    public static implicit operator ImageRef(RESEFFECT_IMG id) => new(ResourceGroup.Effect, (int)id);

    public static implicit operator ImageRef(RESGAUGE_IMG id) => new(ResourceGroup.Gauge, (int)id);

    public static implicit operator ImageRef(RESFORMEDITOR_IMG id) => new(ResourceGroup.FormEditor, (int)id);
}
