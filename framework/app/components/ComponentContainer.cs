namespace Pelko.App;

/// <summary>The list of components, and the ways to search it, that forms and components have in common.</summary>
public abstract class ComponentContainer : IComponentContainer
{
    public List<UIComponent> Components { get; set; } = [];

    public virtual T AddComponent<T>(T component, UIComponent.DisplayModes mode, int layer)
        where T : UIComponent
    {
        component.DisplayMode = mode;
        component.Layer = layer;
        Components.Add(component);
        component.InvokeAddComponent(this);
        return component;
    }

    public T AddComponent<T>(T component)
        where T : UIComponent => AddComponent(component, component.DefaultDisplayMode, component.DefaultLayer);

    public void RemoveComponent(UIComponent? component)
    {
        if (component is not null)
        {
            // Taken off this list here too: one still held by another container is not disposed, and would go on being drawn here.
            Components.Remove(component);
            component.InvokeRemoveComponent(this);
        }
    }

    public T? GetComponent<T>()
        where T : UIComponent => (T?)FindComponent(component => component is T);

    public T? GetComponent<T>(string? name)
        where T : UIComponent => (T?)FindComponent(component => component is T && component.Name == name);

    public UIComponent? GetComponent(Type type) => FindComponent(component => component.GetType() == type);

    public UIComponent? GetComponent(Type type, string? name) =>
        FindComponent(component => component.GetType() == type && component.Name == name);

    public UIComponent? GetComponent(string? name) => FindComponent(component => component.Name == name);

    /// <summary>Goes by index, so that components added while drawing are drawn too.</summary>
    internal void DrawChildren(Graphics g, UIComponent.DisplayModes mode, int firstLayer = int.MinValue, int lastLayer = int.MaxValue)
    {
        for (var i = 0; i < Components.Count; i++)
        {
            var component = Components[i];
            if (component.DisplayMode == mode && component.Layer >= firstLayer && component.Layer <= lastLayer)
            {
                component.Draw(g);
            }
        }
    }

    protected virtual UIComponent? FindComponent(Predicate<UIComponent> match) => Components.Find(match);
}
