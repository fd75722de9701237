namespace Glimmerfold.Content.Tables;

/// <summary>An event in the game's numbers: the terms that start it, and its commands.</summary>
internal sealed record StoryEvent(int Id, List<int[]> Terms, List<int[]> Commands);
