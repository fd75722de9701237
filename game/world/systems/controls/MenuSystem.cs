/*
 * Hides the side menu when a button is clicked, and moves its right-hand buttons when the screen
 * turns. The menu entities and the drawEnable flag are static, so they are shared by all instances
 * and outlast them. Hiding works by marking the entities invisible, which ButtonSystem checks as
 * it draws; they stay hidden until DrawMenuOn is called.
 */
namespace Glimmerfold.Entities;

/// <summary>Shows, hides and places the side menu's button entities.</summary>
public class MenuSystem : BaseSystem, IInitSystem, IDrawSystem, IPausable
{
    public const int MENU_LIST = 1, MENU_SHOP = 2, MENU_SAVE = 3, MENU_DISPATCH = 4, MENU_BUILD = 5, MENU_MENU = 6, MENU_TROPHY = 7;

    /// <summary>
    /// Rows follow the menu numbers, which start at 1: menu n is at index n - 1, so a new menu must
    /// keep to that order.
    /// </summary>
    public static readonly (int Menu, int X, int Y, int Anchor)[] MENUS =
    [
        (MENU_LIST, 206, 54, Graphics.ANCHOR_RIGHT),
        (MENU_SHOP, 206, 92, Graphics.ANCHOR_RIGHT),
        (MENU_SAVE, 206, 130, Graphics.ANCHOR_RIGHT),
        (MENU_DISPATCH, 206, 168, Graphics.ANCHOR_RIGHT),
        (MENU_BUILD, 206, 206, Graphics.ANCHOR_RIGHT),
        (MENU_MENU, 36, 1, Graphics.ANCHOR_TOP),
        (MENU_TROPHY, 1, 1, Graphics.ANCHOR_TOP),
    ];

    public static readonly Entity?[] menuList = new Entity?[MENUS.Length];

    private const int RightMargin = 34;

    public static bool drawEnable { get; private set; } = true;

    /// <summary>
    /// Passes over empty slots and entities without a button, so callers may read the button
    /// freely.
    /// </summary>
    private static IEnumerable<Entity> Buttons => menuList.OfType<Entity>().Where(menu => menu.hasButton);

    public static void DrawMenuOff()
    {
        drawEnable = false;
        Array.ForEach(menuList, menu => menu?.AddInvisible());
    }

    public static void DrawMenuOn()
    {
        drawEnable = true;
        Array.ForEach(menuList, menu => menu?.RemoveInvisible());
    }

    public void Init(World world)
    {
        world.AddEventHandler<TouchEvent, Entity?>(EventType.ButtonTouch, OnButtonTouch);
        world.AddEventHandler<int>(EventType.ScreenOrientate, OnScreenOrientate);
    }

    public override void OnEnabled() => world_.AddEventHandler<TouchEvent, Entity?>(EventType.ButtonTouch, OnButtonTouch);

    public override void OnDisabled() => world_.RemoveEventHandler<TouchEvent, Entity?>(EventType.ButtonTouch, OnButtonTouch);

    public void Draw(Graphics g) { }

    public Entity? GetMenu(int menu) => Buttons.FirstOrDefault(entity => entity.button.value == menu);

    public void OnButtonTouch(TouchEvent e, Entity? entity)
    {
        // Only a click on the BUTTON id counts, and the entity is not looked at, so it may be
        // null. Once the menu is hidden, further clicks do nothing.
        if (drawEnable && e is { type: TouchEvent.TYPE_CLICK, component.id: (int)Key.STATE.BUTTON })
        {
            DrawMenuOff();
        }
    }

    public void OnScreenOrientate(int orientation)
    {
        foreach (Entity menu in Buttons.Where(menu => BitUtil.Check(MENUS[menu.button.value - 1].Anchor, Graphics.ANCHOR_RIGHT)))
        {
            // The width is read from the view, not from the orientation. At a width of 240 this
            // gives 206, the x in the table.
            menu.position.x = view_.GetGameWidth() - RightMargin;
        }
    }
}
