/*
 * Holds a component's render target and rebuilds it when a setting that shapes it changes. The
 * setters go through Change, which calls ResetOffscreen only when the value differs. Nothing here
 * watches ParentContainers, so ResetOffscreen has to be called after the component enters or
 * leaves a container.
 */
namespace Pelko.App;

/// <summary>A component's render target. It is live while it is enabled and the component is in a container.</summary>
public sealed class UIOffscreen(UIComponent component)
{
    private bool enable_;
    private int density_ = 1;
    private int order_;

    public Offscreen? Object { get; private set; }

    public Image? Image => Object?.Image;

    public bool Enable
    {
        get => enable_;
        set => Change(ref enable_, value);
    }

    public int Density
    {
        get => density_;
        set => Change(ref density_, value);
    }

    public int Order
    {
        get => order_;
        set => Change(ref order_, value);
    }

    public static implicit operator Offscreen?(UIOffscreen offscreen) => offscreen.Object;

    public void ResetOffscreen()
    {
        // The old target is disposed before a new one is made, and Object stays null when the
        // conditions fail.
        Object?.Dispose();
        Object = null;
        if (Enable && component.ParentContainers.Count > 0)
        {
            Object = Offscreen.CreateOffscreen(component.DynamicRender, component.StaticRender, component.OffscreenLayout, Order, Density);
        }
    }

    private void Change<T>(ref T setting, T value)
        where T : IEquatable<T>
    {
        if (!setting.Equals(value))
        {
            setting = value;
            ResetOffscreen();
        }
    }
}
