namespace Glimmerfold.Playtest;

/// <summary>The screenshots of one feature. Every class that implements this is found by <c>./check shots</c>.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
