/*
 * Runs the press effects from one shared list. AddEffect takes a spare effect from the pool,
 * starts it and lists it; Draw paints the list in the order of adding, and Frame drops those whose
 * time is up. A pooled effect counts as spare merely by being absent from the running list, so
 * removing it by any route frees it, and a reference held after that may come to show another
 * button's effect.
 */
namespace Glimmerfold.Screens;

/// <summary>The running button effects of all screens. Finished effects are kept for reuse.</summary>
public sealed class ButtonEffectManager
{
    private static readonly ButtonEffectManager Instance = new();

    private readonly List<ButtonEffect> effects = [];
    private readonly List<ButtonEffect> effectsBuffer_ = [];

    public static ButtonEffectManager GetInstance() => Instance;

    public ButtonEffect AddEffect(SurfaceBase surface, TouchComponent component, PressLook look, ButtonEffect.EFFECT_VECTOR effectVectorX, ButtonEffect.EFFECT_VECTOR effectVectorY)
    {
        var effect = Spare();
        effect.Init(surface, component, look, effectVectorX, effectVectorY);
        effects.Add(effect);
        return effect;
    }

    public ButtonEffect AddEffect(SurfaceBase surface, int id, float x, float y, ButtonEffect.EFFECT_VECTOR effectVectorX, ButtonEffect.EFFECT_VECTOR effectVectorY)
    {
        var effect = Spare();
        effect.Init(surface, id, x, y, effectVectorX, effectVectorY);
        effects.Add(effect);
        return effect;
    }

    private ButtonEffect Spare()
    {
        // With two pooled effects and the first still running, the second is returned; the pool
        // grows only when all in it are running.
        var effect = effectsBuffer_.Find(spare => !effects.Contains(spare));
        if (effect is null)
        {
            effectsBuffer_.Add(effect = new ButtonEffect());
        }

        return effect;
    }

    public void Frame() => effects.RemoveAll(static effect => effect.Frame());

    public void Draw(Graphics g)
    {
        foreach (var effect in effects)
        {
            try
            {
                using var heard = Graphics.Listen(effect);
                effect.Draw(g);
            }
            catch (Exception error)
            {
                // One broken effect must not hide the others.
                if (Config.PRINT)
                {
                    Log.Info(error);
                }
            }
        }
    }

    /// <summary>
    /// The caller must have initialised the effect. It does not join the pool, and adding it twice
    /// lists it twice.
    /// </summary>
    public void Add(ButtonEffect effect) => effects.Add(effect);

    public void RemoveEffect(int index) => effects.RemoveAt(index);

    public void RemoveEffect(ButtonEffect effect) => effects.Remove(effect);

    /// <summary>
    /// Matches on the id taken from the key, whereas RemoveComponentKey needs the whole key to be
    /// equal.
    /// </summary>
    public void RemoveComponentId(SurfaceBase surface, int componentId) =>
        effects.RemoveAll(effect => effect.Surface == surface && TouchComponent.GetId(effect.ComponentKey) == componentId);

    public void Clear() => effects.Clear();

    /// <summary>
    /// Compares by reference, so it is also true when the object has since been reused for another
    /// press.
    /// </summary>
    public bool IsRunning(ButtonEffect effect) => effects.Contains(effect);

    public void RemoveSurface(SurfaceBase surface) => effects.RemoveAll(effect => effect.Surface == surface);

    public void RemoveComponentKey(SurfaceBase surface, long componentKey) =>
        effects.RemoveAll(effect => effect.Surface == surface && effect.ComponentKey == componentKey);
}
