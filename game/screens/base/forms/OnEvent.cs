namespace Glimmerfold.Screens;

/// <summary>Hears of a screen starting, opening or ending, by the screen's class name.</summary>
public delegate bool OnEvent(string subFormName, SubFormEx subForm, SubFormEx.EVENT_ID eventId);
