/*
 * Gives each component that affects drawing a typed getter and methods to attach it, with removal
 * for all but depth, which goes through the general Remove. Most of these components come from
 * static stacks shared by all entities and go back through Release. The two markers, for
 * synchronised animation and for invisibility, are single shared objects, and depth is allocated
 * each time. Arrays given to AddSeb and AddImage are stored and not copied, so who owns them
 * matters: later writes through the component can reach the caller's array.
 */
using static Glimmerfold.Entities.ImageComponent;
using RSRES = Glimmerfold.Core.AppData.RSRES;

namespace Glimmerfold.Entities;

// Accessors for how an entity is drawn.
public abstract partial class Entity
{
    private static readonly Stack<SebComponent> sebComponents_ = [];
    private static readonly Stack<ColorComponent> colorComponents_ = [];
    private static readonly Stack<ImageComponent> imageComponents_ = [];
    private static readonly Stack<AnimationComponent> animationComponent_ = [];
    /// <summary>
    /// Shared by each entity that has the marker, so only its presence can differ between entities.
    /// The same holds for invisibleComponent_, and both are detached with Remove because there is
    /// no stack to return them to.
    /// </summary>
    private static readonly SyncAnimationComponent syncAnimationComponent_ = new();
    private static readonly Stack<ModifyAnimationComponent> ModifyAnimationComponents_ = [];
    private static readonly InvisibleComponent invisibleComponent_ = new();
    private static readonly Stack<EffectComponent> effectComponents_ = [];
    private static readonly Stack<EmitterComponent> emitterComponents_ = [];
    private static readonly Stack<GarbageComponent> garbageComponents_ = [];

    public SebComponent seb => Get<SebComponent>(ComponentType.Seb);

    public bool hasSeb => Contains(ComponentType.Seb);

    public DepthComponent depth => Get<DepthComponent>(ComponentType.Depth);

    public ColorComponent color => Get<ColorComponent>(ComponentType.Color);

    public bool hasColor => Contains(ComponentType.Color);

    public ImageComponent image => Get<ImageComponent>(ComponentType.Image);

    public bool hasImage => Contains(ComponentType.Image);

    public AnimationComponent animation => Get<AnimationComponent>(ComponentType.Animation);

    public bool hasAnimation => Contains(ComponentType.Animation);

    public SyncAnimationComponent syncAnimation => Get<SyncAnimationComponent>(ComponentType.SyncAnimation);

    public bool hasSyncAnimation => Contains(ComponentType.SyncAnimation);

    public ModifyAnimationComponent modifyAnimation => Get<ModifyAnimationComponent>(ComponentType.ModifyAnimation);

    public bool hasModifyAnimation => Contains(ComponentType.ModifyAnimation);

    public InvisibleComponent invisible => Get<InvisibleComponent>(ComponentType.Invisible);

    public bool hasInvisible => Contains(ComponentType.Invisible);

    public EffectComponent effect => Get<EffectComponent>(ComponentType.Effect);

    public bool hasEffect => Contains(ComponentType.Effect);

    public EmitterComponent emitter => Get<EmitterComponent>(ComponentType.Emitter);

    public bool hasEmitter => Contains(ComponentType.Emitter);

    public GarbageComponent garbage => Get<GarbageComponent>(ComponentType.Garbage);

    public bool hasGarbage => Contains(ComponentType.Garbage);

    /// <summary>
    /// The component keeps the layers array itself. The setter of SebComponent.layer writes into an
    /// array of length one in place, so after passing a shared [3], setting layer to 5 turns the
    /// caller's array into [5]. A longer array is left alone, since the setter then makes a new
    /// one. Pass an array that nothing else uses.
    /// </summary>
    public Entity AddSeb(RSRES res, int id, int frame, int[] layers)
    {
        SebComponent c = Take(sebComponents_);
        (c.res, c.id, c.frame, c.layers) = ((int)res, id, frame, layers);
        return Add(ComponentType.Seb, c);
    }

    /// <summary>
    /// Wraps the layer in a new array on each call, so a later change of layer stays with this
    /// entity.
    /// </summary>
    public Entity AddSeb(RSRES res, int id, int frame, int layer = Seb.AllLayers) => AddSeb(res, id, frame, [layer]);

    public Entity RemoveSeb() => Release(ComponentType.Seb, sebComponents_);

    /// <summary>
    /// Allocates a component on each call instead of taking one from a stack, so a plain Remove is
    /// enough to drop it.
    /// </summary>
    public Entity AddDepth(int depth, int extra) => Add(ComponentType.Depth, new DepthComponent { depth = depth, extra = extra });

    public Entity AddColor(int r, int g, int b, int a)
    {
        ColorComponent c = Take(colorComponents_);
        // The channels are not clamped here, and saving packs each into eight bits, so pass values
        // from 0 to 255.
        c.Set(r, g, b, a);
        return Add(ComponentType.Color, c);
    }

    public Entity RemoveColor() => Release(ComponentType.Color, colorComponents_);

    /// <summary>
    /// Null and empty lists are replaced so that index 0 exists in each one, which the single-value
    /// properties of ImageComponent rely on. Null for both pictures and [8] for texU gives texIds
    /// [-1], resIds [RSRES.MAX], texUList [8], and [-1] for the other three. The lists may differ
    /// in length. Those that the caller fills are stored as they are, so setting texU on the
    /// component writes into the caller's array.
    /// </summary>
    public Entity AddImage(int[]? texIds, RSRES[]? resIds, int[]? texU = null, int[]? texV = null, int[]? texW = null, int[]? texH = null)
    {
        ImageComponent c = Take(imageComponents_);
        (c.texIds, c.resIds) = (OrKeep(texIds), resIds is [_, ..] ? resIds : [RSRES.MAX]);
        (c.texUList, c.texVList, c.texWList, c.texHList) = (OrKeep(texU), OrKeep(texV), OrKeep(texW), OrKeep(texH));
        return Add(ComponentType.Image, c);

        // Makes a new array each time and not one shared default, because the setters write to
        // index 0 and would otherwise change other images as well.
        static int[] OrKeep(int[]? list) => list is [_, ..] ? list : [Keep];
    }

    /// <summary>
    /// Each value gets an array of its own with one entry, which therefore applies to every layer.
    /// </summary>
    public Entity AddImage(int texId, RSRES resId, int texU = Keep, int texV = Keep, int texW = Keep, int texH = Keep) =>
        AddImage([texId], [resId], [texU], [texV], [texW], [texH]);

    public Entity RemoveImage() => Release(ComponentType.Image, imageComponents_);

    /// <summary>
    /// Pass AnimationComponent.NoCutIn as backup when no cut-in is playing. Any other value, even
    /// 0, makes isPlayingCutInAnimation true.
    /// </summary>
    public Entity AddAnimation(int rate, int backup)
    {
        AnimationComponent c = Take(animationComponent_);
        (c.rate, c.backup) = (rate, backup);
        return Add(ComponentType.Animation, c);
    }

    public Entity RemoveAnimation() => Release(ComponentType.Animation, animationComponent_);

    public Entity AddSyncAnimation() => Add(ComponentType.SyncAnimation, syncAnimationComponent_);

    public Entity RemoveSyncAnimation() => Remove(ComponentType.SyncAnimation);

    public Entity AddModifyAnimation(
        ModifyAnimationComponent.Type type, float x, float y, float z, float scaleX, float scaleY, int angle, int frame, int maxFrame, int anchor, bool destroy, bool loop, int alpha)
    {
        // The lines below set each field of the component, so nothing from an earlier use remains.
        // A field added to the class has to be set here too.
        ModifyAnimationComponent c = Take(ModifyAnimationComponents_);
        (c.type, c.x, c.y, c.z) = (type, x, y, z);
        (c.scaleX, c.scaleY, c.angle, c.frame) = (scaleX, scaleY, angle, frame);
        (c.maxFrame, c.anchor, c.destroy, c.loop) = (maxFrame, anchor, destroy, loop);
        c.alpha = alpha;
        return Add(ComponentType.ModifyAnimation, c);
    }

    public Entity RemoveModifyAnimation() => Release(ComponentType.ModifyAnimation, ModifyAnimationComponents_);

    public Entity AddInvisible() => Add(ComponentType.Invisible, invisibleComponent_);

    public Entity RemoveInvisible() => Remove(ComponentType.Invisible);

    /// <summary>
    /// The parent is kept as a plain reference and may be null; nothing here ties the effect's life
    /// to it.
    /// </summary>
    public Entity AddEffect(int type, int value, bool depth, int frame, int maxFrame, Entity? parent)
    {
        EffectComponent c = Take(effectComponents_);
        (c.type, c.value, c.depth, c.frame) = (type, value, depth, frame);
        (c.maxFrame, c.parent) = (maxFrame, parent);
        return Add(ComponentType.Effect, c);
    }

    public Entity RemoveEffect() => Release(ComponentType.Effect, effectComponents_);

    /// <summary>
    /// EmitterComponent.NoLimit as maxEmitNum lifts the limit on how often it fires.
    /// </summary>
    public Entity AddEmitter(int category, int type, int interval, int frame, int maxEmitNum, int arg1)
    {
        EmitterComponent c = Take(emitterComponents_);
        (c.category, c.type, c.interval, c.frame) = (category, type, interval, frame);
        (c.maxEmitNum, c.arg1) = (maxEmitNum, arg1);
        return Add(ComponentType.Emitter, c);
    }

    public Entity RemoveEmitter() => Release(ComponentType.Emitter, emitterComponents_);

    /// <summary>
    /// Only records the frame on the component; the entity is not destroyed by this call.
    /// </summary>
    public Entity AddGarbage(int frameToDestroy)
    {
        GarbageComponent c = Take(garbageComponents_);
        c.frame = frameToDestroy;
        return Add(ComponentType.Garbage, c);
    }

    public Entity RemoveGarbage() => Release(ComponentType.Garbage, garbageComponents_);
}
