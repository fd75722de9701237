namespace Glimmerfold.Entities;

/// <summary>Pauses the world for a sub-menu. The game's menus are forms, so it has none to show.</summary>
public class SubMenuSystem : BasePauseSystem, IInitSystem
{
    public static void ShowSubMenu(int x, int y, int[] subMenuIds, Entity? parent) { }

    public void Init(World world) => world.AddEventHandler<TouchEvent, Entity?>(EventType.ButtonTouch, OnButtonTouch);

    public void OnButtonTouch(TouchEvent e, Entity? entity) { }

    public void DestroyAllSubMenus() { }
}
