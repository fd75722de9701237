/*
 * Names the resource archives and maps each name, through Load, to the manager that the AppData
 * singleton holds for it.
 */
namespace Glimmerfold.Screens;

/// <summary>The archives that hold pictures and animations.</summary>
public enum ResourceGroup
{
    Bg,
    Chara,
    Com,
    Game,
    Event,
    Select,
    Title,
    Effect,
    Gauge,
    FormEditor,
}

public static class ResourceGroups
{
    public static ResourceManager Load(this ResourceGroup group)
    {
        var root = AppData.GetInstance();
        // The last arm serves FormEditor and any value without an arm, so a new group needs its
        // own or it gets the form editor's archive.
        return group switch
        {
            ResourceGroup.Bg => root.resBg_,
            ResourceGroup.Chara => root.resChara_,
            ResourceGroup.Com => root.resCom_,
            ResourceGroup.Game => root.resGame_,
            ResourceGroup.Event => root.resEvent_,
            ResourceGroup.Select => root.resSelect_,
            ResourceGroup.Title => root.resTitle_,
            ResourceGroup.Effect => root.resEffect_,
            ResourceGroup.Gauge => root.resGauge_,
            _ => root.resFormEditor_,
        };
    }
}
