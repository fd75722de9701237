namespace Glimmerfold.Entities;

/// <summary>Reserved for bookkeeping across component kinds; the pools live with the entities' accessors.</summary>
public class ComponentManager;
