namespace Pelko.App;

/// <summary>Something that holds UI components: a form, or another component.</summary>
public interface IComponentContainer
{
    List<UIComponent> Components { get; }

    T AddComponent<T>(T component, UIComponent.DisplayModes mode, int layer)
        where T : UIComponent;

    T AddComponent<T>(T component)
        where T : UIComponent;

    /// <summary>A component that leaves its last container is disposed.</summary>
    void RemoveComponent(UIComponent? component);

    /// <summary>The first component of this class or a derived one.</summary>
    T? GetComponent<T>()
        where T : UIComponent;

    T? GetComponent<T>(string? name)
        where T : UIComponent;

    /// <summary>The first component of exactly this class.</summary>
    UIComponent? GetComponent(Type type);

    UIComponent? GetComponent(Type type, string? name);

    UIComponent? GetComponent(string? name);
}
