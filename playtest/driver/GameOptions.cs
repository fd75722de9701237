namespace Glimmerfold.Playtest;

/// <summary>The machine that a driven game finds itself on.</summary>
/// <param name="Language">The system's language: "en" or "ja".</param>
/// <param name="DataPath">The folder for saves. Without one the game starts as on a fresh install.</param>
/// <param name="ContinuesSlot">A new game continues the first slot of <paramref name="DataPath"/> instead, as a player who comes back to it does.</param>
/// <param name="IsUnsavable">The host found that nothing can be written in <paramref name="DataPath"/>, as a read-only one.</param>
/// <param name="ResizedWidth">For a shot, the window's width once the screen is staged, as a player drags it mid-screen; 0 keeps it.</param>
public sealed record GameOptions(string Language = "en", int Width = 1280, int Height = 720, long Seed = 1, string? DataPath = null, bool ContinuesSlot = false, int ResizedWidth = 0, int ResizedHeight = 0, bool IsUnsavable = false);
