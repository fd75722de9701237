/*
 * Builds entities by chaining component additions onto CreateEntity. Map chips and nature objects
 * are placed by cell and get their position from it, while effects, particles and loose objects
 * are placed by position and get their cell from it. Things that should vanish by themselves
 * receive a garbage countdown, usually taken from the length of their animation through LastFrame.
 * AnimatedIf adds the animation component only where the caller asks for it.
 */
using static Glimmerfold.Core.AppData;

namespace Glimmerfold.Entities;

// The usual kinds of entity, put together from their components.
public partial class World
{
    /// <summary>The cell size that effects and loose objects assume, whatever the map's.</summary>
    private const int LooseCellSize = 24;
    /// <summary>
    /// Passed as the second argument of AddDepth, the place where CreateMapChip puts its caller's
    /// extraDepth.
    /// </summary>
    private const int NatureDepth = 30, EffectDepth = 40, ObjectDepth = 200, GaugeDepth = 10_000;

    public Entity CreateCamera() => CreateEntity().AddPosition(0, 0, 0).AddCamera(angle: 0, scale: 100);

    /// <summary>
    /// Without mapChips, a grid of nulls is made from height and width, in that order.
    /// </summary>
    public Entity CreateMap(int width, int height, int sizeW, int sizeH, int stepX, int stepZ, int areaWidth, int areaHeight, Entity?[][]? mapChips = null) =>
        CreateEntity().AddMap(width, height, sizeW, sizeH, stepX, stepZ, areaWidth, areaHeight, mapChips ?? Lib.CreateDoubleArray<Entity?>(height, width, null));

    /// <summary>
    /// The position is the cell times the step: xi = 3 with stepX = 24 gives x = 72. The y given
    /// here is the height and is not scaled.
    /// </summary>
    public Entity CreateMapChip(int xi, int yi, int y, RSRES res, int sebId, int sebLayer, int frame, int texId, int stepX, int stepZ, bool animation, int dataId, int extraDepth) =>
        AnimatedIf(animation, CreateEntity()
            .AddPosition(xi * stepX, y, yi * stepZ)
            .AddCell(xi, yi)
            .AddSeb(res, sebId, frame, sebLayer)
            .AddImage(texId, RSRES.MAX)
            .AddDepth(0, extraDepth)
            .AddMapChip(dataId, staffId: -1));

    /// <summary>
    /// Placed like a map chip, but always starting at frame 0, with a fixed depth and without a map
    /// chip component.
    /// </summary>
    public Entity CreateNature(int xi, int yi, float y, RSRES res, int sebId, int texId, int stepX, int stepZ, bool animation) =>
        AnimatedIf(animation, CreateEntity()
            .AddPosition(xi * stepX, y, yi * stepZ)
            .AddCell(xi, yi)
            .AddSeb(res, sebId, 0)
            .AddImage(texId, RSRES.MAX)
            .AddDepth(0, NatureDepth));

    public Entity CreateButton(
        int x, int y, RSRES res, int sebId, int frame, Key.STATE id, int value, bool dynamic, bool autoDestroy, int scale,
        string? text, int textOffsetX, int textOffsetY, Entity? parent, int offsetX, int offsetY, bool uniqueValue)
    {
        if (uniqueValue)
        {
            // Looks through all buttons, whatever their id or parent, and destroys the first with
            // this value. This has to come before the new button is made, or the search could find
            // the new one. FirstOrDefault has finished walking the subset by the time Destroy
            // changes it.
            GetSubSet(Filter.And(ComponentType.Button)).entities.FirstOrDefault(other => other.button.value == value)?.Destroy(removeFromManager: true);
        }

        return CreateEntity()
            .AddPosition(x, y, 0)
            .AddSeb(res, sebId, frame)
            .AddButton(id, value, dynamic, autoDestroy, scale, text, textOffsetX, textOffsetY, parent, offsetX, offsetY);
    }

    /// <summary>
    /// Places the gauge relative to the target, which must already have a position and a cell.
    /// </summary>
    public Entity CreateGauge(Entity target, int gaugeType, int fromPt, int toPt, int maxPt, int imgId, int maxFrame, int flag, int option, int option2)
    {
        // The offset's second number is added to the target's z, not to its height. The position
        // loses its fraction first: x = 50.7 with an offset of -10 gives 40.
        int[] offset = GaugeComponent.DEFUALT_OFFSET[gaugeType];
        (int x, int y) = (offset[0] + (int)target.position.x, offset[1] + (int)target.position.z);
        return _CreateGauge(target, gaugeType, fromPt, toPt, maxPt, maxFrame, x, y, target.cell.xi, target.cell.yi, RSRES.GAUGE, 0, imgId, 0, 0, flag, option, option2);
    }

    /// <summary>
    /// The y parameter lies on the ground plane, so it becomes the position's z while the height
    /// stays 0.
    /// </summary>
    public Entity _CreateGauge(
        Entity target, int gaugeType, int fromPt, int toPt, int maxPt, int maxFrame, int x, int y, int xi, int yi,
        RSRES res, int sebId, int imgId, int stepX, int stepZ, int flag, int option, int option2) => CreateEntity()
        .AddGauge(gaugeType, fromPt, toPt, maxPt, target, maxFrame, flag, option, option2)
        .AddPosition(x, 0, y)
        .AddSeb(res, sebId, 0)
        .AddImage([imgId], [res], [0, 0], [0, 0], [0, 0], [0, 0])
        .AddCell(xi, yi)
        .AddDepth(0, GaugeDepth);

    /// <summary>
    /// With maxFrame 0, a single run lasts as long as its animation, while a looping effect gets no
    /// countdown.
    /// </summary>
    public Entity CreateEffect(float x, float y, float z, int sebId, int imgId, bool loop) =>
        CreateEffect(x, y, z, EffectComponent.TYPE_NORMAL, 0, RSRES.EFFECT, sebId, depth: true, loop, maxFrame: 0, frame: 0, parent: null, imgId, anim: true);

    /// <summary>An effect that does not loop and is given no length lasts as long as its animation.</summary>
    public Entity CreateEffect(float x, float y, float z, int type, int value, RSRES res, int sebId, bool depth, bool loop, int maxFrame, int frame, Entity? parent, int imgId, bool anim)
    {
        // Settled before the entity is built, because both the effect component and the garbage
        // countdown use the result. A looping effect given 0 keeps 0.
        maxFrame = maxFrame == 0 && !loop ? LastFrame(res, sebId) : maxFrame;
        Entity effect = CreateEntity().AddEffect(type, value, depth, frame, maxFrame, parent).AddPosition(x, y, z).AddSpeed(0, 0, 0).AddSeb(res, sebId, frame);
        if (depth)
        {
            // The cast binds before the division, so x = 50.5 becomes 50 and then cell 2.
            effect.AddCell((int)x / LooseCellSize, (int)z / LooseCellSize).AddDepth(0, EffectDepth);
        }

        if (!loop)
        {
            // Only effects that do not loop are counted down here; a looping one has to be ended
            // in another way.
            effect.AddGarbage(maxFrame);
        }

        if (imgId != ImageComponent.Keep)
        {
            // With Keep the effect gets no image component at all.
            effect.AddImage(imgId, res);
        }

        return AnimatedIf(anim, effect);
    }

    /// <summary>
    /// Needs a map entity to exist, since the cell is worked out from the map's own steps and not
    /// from LooseCellSize. The particle lasts as long as its animation.
    /// </summary>
    public Entity CreateParticle(float x, float y, float z, float vx, float vy, float vz, RSRES resId, int sebId, int imgId) => CreateEntity()
        .AddPosition(x, y, z)
        .AddSpeed(vx, vy, vz)
        .AddCell((int)x / map!.stepX, (int)z / map.stepZ)
        .AddSeb(resId, sebId, 0)
        .AddImage(imgId, resId)
        .AddDepth(0, 0)
        .AddGarbage(LastFrame(resId, sebId));

    /// <summary>
    /// Has neither picture nor cell nor depth, just a place and a speed beside the emitter's own
    /// settings.
    /// </summary>
    public Entity CreateEmitter(float x, float y, float z, int category, int type, int interval, int maxEmitNum, int arg1) =>
        CreateEntity().AddEmitter(category, type, interval, frame: 0, maxEmitNum, arg1).AddPosition(x, y, z).AddSpeed(0, 0, 0);

    /// <summary>
    /// Gets no garbage countdown, so it stays until something destroys it.
    /// </summary>
    public Entity CreateZObject(float x, float y, float z, RSRES resId, int sebId) => CreateEntity()
        .AddPosition(x, y, z)
        .AddSpeed(0, 0, 0)
        .AddCell((int)x / LooseCellSize, (int)z / LooseCellSize)
        .AddDepth(0, ObjectDepth)
        .AddSeb(resId, sebId, 0);

    /// <summary>This game has no bullets.</summary>
    public Entity? CreateBullet(float x, float y, float z, int bulletDataId, int damage, int attribute, Entity? parent) => null;

    /// <summary>This game has no dropped items.</summary>
    public Entity? CreateDrop(float x, float y, float z, int type, int value, int scale) => null;

    /// <summary>
    /// Gives back an entity in both cases, so it can be wrapped around a whole chain of additions.
    /// </summary>
    private static Entity AnimatedIf(bool animated, Entity entity) => animated ? entity.AddAnimation(1, AnimationComponent.NoCutIn) : entity;

    /// <summary>
    /// One less than GetMaxFrame: 20 gives 19. The resource group must have a manager and sebId
    /// must be a valid index in it, or this throws.
    /// </summary>
    private static int LastFrame(RSRES res, int sebId) => AppData.GetInstance().GetResourceManager(res)!.seb[sebId].GetMaxFrame() - 1;
}
