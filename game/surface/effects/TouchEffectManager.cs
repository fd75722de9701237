/*
 * Keeps the touch effects that are running and lets them be drawn and moved on frame by frame.
 * SurfaceManager calls Draw and then Frame after the surfaces are drawn, and Frame drops what has
 * ended. Effects made by AddEffect also stay in effectsBuffer_, where one counts as free as soon
 * as it is missing from effects, so removing it from that list is enough to release it.
 */
namespace Glimmerfold.Surfaces;

/// <summary>Keeps the running touch effects, drawn over all surfaces, and reuses those that have ended.</summary>
public sealed class TouchEffectManager
{
    private static TouchEffectManager? instance_;

    private readonly List<TouchEffect> effects = [];
    private readonly List<TouchEffect> effectsBuffer_ = [];

    public IReadOnlyList<TouchEffect> Effects => effects;

    public static TouchEffectManager GetInstance() => instance_ ??= new TouchEffectManager();

    /// <summary>
    /// The returned object may be initialised again for another touch once it has left the list, so
    /// a caller should not hold on to it after that.
    /// </summary>
    public TouchEffect AddEffect(SurfaceBase surface, int id, float x, float y, TouchComponent? component, object? arg = null)
    {
        TouchEffect? effect = effectsBuffer_.Find(pooled => !effects.Contains(pooled));
        if (effect is null)
        {
            effect = new TouchEffect();
            effectsBuffer_.Add(effect);
        }

        effect.Init(surface, id, x, y, component, arg);
        Add(effect);
        return effect;
    }

    public void Add(TouchEffect effect) => effects.Add(effect);

    public void Frame() => effects.RemoveAll(static effect => effect.Frame() || effect.HasLostItsKey);

    public void Draw(Graphics g)
    {
        foreach (TouchEffect effect in effects)
        {
            // Draw runs before Frame, so an effect whose key has just gone can still be in the
            // list.
            if (effect.HasLostItsKey)
            {
                continue;
            }

            try
            {
                // A soft key's swell is the pad's own, drawn over the key that it swells from.
                using var heard = effect.surface_ is GamePad pad ? Graphics.Listen(pad) : default;
                effect.Draw(g);
            }
            catch (Exception e)
            {
                // An effect can outlive the screen that owned its picture.
                g.SetRenderMode();
                Log.Info(e);
            }
        }
    }

    public void Clear() => effects.Clear();

    public void RemoveEffect(int index) => effects.RemoveAt(index);

    public void RemoveEffect(TouchEffect effect) => effects.Remove(effect);

    public void RemoveSurface(SurfaceBase surface) => effects.RemoveAll(effect => effect.surface_ == surface);

    public void RemoveId(int id) => effects.RemoveAll(effect => effect.id_ == id);

    /// <summary>
    /// Compares only the id taken from the key, while RemoveComponentKey wants the whole key to
    /// match.
    /// </summary>
    public void RemoveComponentId(SurfaceBase surface, int componentId) =>
        effects.RemoveAll(effect => effect.surface_ == surface && TouchComponent.GetId(effect.key_) == componentId);

    public void RemoveComponentKey(SurfaceBase surface, long componentKey) =>
        effects.RemoveAll(effect => effect.surface_ == surface && effect.key_ == componentKey);
}
