namespace Glimmerfold.Core.Catalog;

/// <summary>The parameters of an entity. This game gives its entities none.</summary>
public class ParamSet;

/// <summary>One parameter of an entity.</summary>
public class Parameter;
