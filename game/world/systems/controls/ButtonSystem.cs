/*
 * Keeps button entities in place, draws them and registers their touch areas as it draws. A touch
 * comes back as a world event carrying an id and a value; OnTouchEvent matches these to a button,
 * sets its hover state and sends ButtonTouch on. Buttons are drawn in one of two passes, chosen by
 * their dynamic flag. Updates run once per frame, while the draw passes follow the manager.
 */
namespace Glimmerfold.Entities;

/// <summary>Draws button entities, and turns touches on them into world events.</summary>
public class ButtonSystem : OncePerFrameSystem, IInitSystem, IUpdateSystem, IDrawSystem, IDynamicDrawSystem
{
    private const int FullScale = 100;

    private readonly List<Entity> spent_ = [];
    private Subset subset_ = null!;

    public static void DrawButton(Graphics g, Key.STATE id, int x, int y, AppData.RSRES resId, int sebId, int frame, int value, int anchor, bool dynamic, TouchOption? option)
    {
        ResourceManager resources = apdat_.GetResourceManager(resId)!;
        short[] bounds = resources.seb[sebId].GetBoundingRect(frame);
        (int w, int h) = (bounds[2], bounds[3]);
        // Moves the point to the top left corner, so the drawing below can use a plain left and
        // top anchor and the touch area matches it. With a width of 40 and a centre anchor, x 100
        // becomes 80; with a right anchor, 60.
        x -= BitUtil.Check(anchor, Graphics.ANCHOR_CENTER) ? w / 2 : BitUtil.Check(anchor, Graphics.ANCHOR_RIGHT) ? w : 0;
        y -= BitUtil.Check(anchor, Graphics.ANCHOR_MIDDLE) ? h / 2 : BitUtil.Check(anchor, Graphics.ANCHOR_BOTTOM) ? h : 0;
        resources.DrawSebEx(g, x, y, sebId, frame, FullScale, Graphics.ANCHOR_LEFT | Graphics.ANCHOR_TOP);
        GameView.AddTouch(g, id, x, y, w, h, value, option);
    }

    public void Init(World world)
    {
        subset_ = world.GetSubSet(Filter.And(ComponentType.Button, ComponentType.Position, ComponentType.Seb));
        world.AddEventHandler<TouchEvent>(EventType.TouchEvent, OnTouchEvent);
    }

    public void Update(int frameCount)
    {
        foreach (Entity entity in subset_)
        {
            // A button follows its parent only while the parent lives and has a position;
            // otherwise it stays where it was last put.
            if (entity.button.parent is { isDestroyed: false, position: { } followed })
            {
                (entity.position.x, entity.position.y) = followed.Project();
            }

            if (entity.button.autoDestroy)
            {
                // Such a button lasts only until the next update, so whoever wants it to stay must
                // make it again. It is gathered here because the subset is being walked.
                spent_.Add(entity);
            }
        }

        DestroyAll(spent_);
    }

    public void Draw(Graphics g) => DrawButtons(g, dynamic: false);

    public void DrawDynamic(Graphics g) => DrawButtons(g, dynamic: true);

    public void OnTouchEvent(TouchEvent e)
    {
        // Both id and value must match, since several buttons may share an id.
        Entity? touched = subset_.entities.FirstOrDefault(entity => (int)entity.button.id == e.component.id && entity.button.value == e.component.value);
        touched?.button.isHover = e.type == TouchEvent.TYPE_ON;
        // Sent even when no button matched, so handlers must accept a null entity.
        world_.Send(EventType.ButtonTouch, e, touched);
    }

    public void DrawButtons(Graphics g, bool dynamic)
    {
        g.SetColor(AppData.ColorBlack);
        foreach (Entity entity in subset_)
        {
            // Hidden buttons are skipped whole: they get no touch area either.
            if (entity.button.dynamic == dynamic && !entity.hasInvisible)
            {
                DrawMember(g, entity.button, entity.seb, entity.position);
            }
        }
    }

    private static void DrawMember(Graphics g, ButtonComponent button, SebComponent seb, PositionComponent at)
    {
        short[] bounds = seb.Animation().GetBoundingRect(seb.frame);
        (int x, int y) = (bounds[0] + (int)at.x + button.offsetX, bounds[1] + (int)at.y + button.offsetY);
        (int w, int h) = (bounds[2], bounds[3]);

        DrawFace(g, button, seb, x, y);
        g.DrawString(button.text, x + w / 2 + button.textOffsetX, y + h / 2 + button.textOffsetY, Anchor.Centre);
        if (button.dynamic)
        {
            int ratio = (int)view_.GetScaleRatio();
            // Multiplying before dividing keeps the whole-number result: at a ratio of 150, x 40
            // becomes 6000 / 100 = 60, where 150 / 100 first would give 1.
            GameView.AddTouchDelay(g, button.id, x * ratio / FullScale, y * ratio / FullScale, seb.Animation(), seb.frame, button.value, null);
        }
        else
        {
            GameView.AddTouch(g, button.id, x, y, button.scale * w / FullScale, button.scale * h / FullScale, button.value);
        }
    }

    private static void DrawFace(Graphics g, ButtonComponent button, SebComponent seb, int x, int y)
    {
        // Scale is tested before hover, so a scaled button shows no highlight.
        if (button.scale != FullScale)
        {
            seb.Resources().DrawScaledSeb(g, x, y, seb.id, seb.frame, button.scale);
        }
        else if (button.isHover)
        {
            g.SetRenderMode(Graphics.OP_ADD, 255, 255);
            seb.Resources().DrawSeb(g, x, y, seb.id, seb.frame);
            g.SetRenderMode();
        }
        else
        {
            seb.Resources().DrawSeb(g, x, y, seb.id, seb.frame);
        }
    }
}
