namespace Glimmerfold.Screens;

/// <summary>The completion screen with both genres and both contents named.</summary>
public class SubFormCompletionDoubleGenre : SubFormCompletionDoubleContents
{
    public SubFormCompletionDoubleGenre() => genreLine_.ShowBoth();
}

public sealed class SubFormCompletionDoubleGenreSub : SubFormCompletionDoubleGenre;
