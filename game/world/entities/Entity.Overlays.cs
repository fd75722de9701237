/*
 * Gives buttons, balloons, gauges and input a typed getter, a presence test, and methods to add
 * and remove them. Each add method takes a component from the static stack for its type, which all
 * entities share, and each remove method passes that same stack to Release. Balloons and gauges
 * also get their starting offset from a table in the component's class, chosen by type.
 */
namespace Glimmerfold.Entities;

// Accessors for the buttons, balloons and gauges that float over the world.
public abstract partial class Entity
{
    private static readonly Stack<ButtonComponent> buttonComponents_ = [];
    private static readonly Stack<FukidashiComponent> fukidashiComponents_ = [];
    private static readonly Stack<GaugeComponent> GaugeComponents_ = [];
    private static readonly Stack<InputComponent> inputComponents_ = [];

    public ButtonComponent button => Get<ButtonComponent>(ComponentType.Button);

    public bool hasButton => Contains(ComponentType.Button);

    public FukidashiComponent fukidashi => Get<FukidashiComponent>(ComponentType.Fukidashi);

    public bool hasFukidashi => Contains(ComponentType.Fukidashi);

    public GaugeComponent gauge => Get<GaugeComponent>(ComponentType.Gauge);

    public bool hasGauge => Contains(ComponentType.Gauge);

    public InputComponent input => Get<InputComponent>(ComponentType.Input);

    public bool hasInput => Contains(ComponentType.Input);

    public Entity AddButton(
        Key.STATE id, int value, bool dynamic, bool autoDestroy, int scale, string? text, int textOffsetX, int textOffsetY, Entity? parent, int offsetX, int offsetY)
    {
        // The values are stored as given, with no checks: text and parent may be null.
        ButtonComponent c = Take(buttonComponents_);
        (c.id, c.value, c.dynamic, c.autoDestroy) = (id, value, dynamic, autoDestroy);
        (c.scale, c.text, c.textOffsetX, c.textOffsetY) = (scale, text, textOffsetX, textOffsetY);
        (c.parent, c.offsetX, c.offsetY) = (parent, offsetX, offsetY);
        return Add(ComponentType.Button, c);
    }

    public Entity RemoveButton() => Release(ComponentType.Button, buttonComponents_);

    /// <summary>
    /// The frame count starts at 0, and FukidashiComponent.NoTimeLimit as frameMax stands for a
    /// balloon without a time limit.
    /// </summary>
    public Entity AddFukidashi(int id, int type, Entity? parent, int frameMax)
    {
        FukidashiComponent c = Take(fukidashiComponents_);
        (c.dataId, c.type, c.parent, c.frame, c.frameMax) = (id, type, parent, 0, frameMax);
        // The type must be 0 or 1. Any other value throws here, before Add, so the entity is left
        // without the balloon. TYPE_MAPCHIP, 1, gives -36, 0, -20.
        int[] offset = FukidashiComponent.DEFUALT_OFFSET[type];
        (c.offX, c.offY, c.offZ) = (offset[0], offset[1], offset[2]);
        return Add(ComponentType.Fukidashi, c);
    }

    public Entity RemoveFukidashi() => Release(ComponentType.Fukidashi, fukidashiComponents_);

    public Entity AddGauge(int type, int fromPoint, int toPoint, int maxPoint, Entity? parent, int frameMax, int flag, int option, int option2)
    {
        GaugeComponent c = Take(GaugeComponents_);
        (c.gaugeType, c.fromPt, c.toPt, c.maxPt) = (type, fromPoint, toPoint, maxPoint);
        (c.parent, c.frame, c.frameMax) = (parent, 0, frameMax);
        (c.flag, c.option, c.option2) = (flag, option, option2);
        // The table has eight rows, so the type must lie in 0 to 7: TYPE_EMENY_HP, 6, gives -30,
        // 0, -30. The numbers are copied into the component, so moving one gauge leaves the shared
        // table unchanged.
        int[] offset = GaugeComponent.DEFUALT_OFFSET[type];
        (c.offX, c.offY, c.offZ) = (offset[0], offset[1], offset[2]);
        return Add(ComponentType.Gauge, c);
    }

    public Entity RemoveGauge() => Release(ComponentType.Gauge, GaugeComponents_);

    /// <summary>
    /// Sets no fields: the component is added just as Take returns it.
    /// </summary>
    public Entity AddInput() => Add(ComponentType.Input, Take(inputComponents_));

    public Entity RemoveInput() => Release(ComponentType.Input, inputComponents_);
}
