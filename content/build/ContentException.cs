namespace Glimmerfold.Content;

/// <summary>A mistake in a source. Its message has the compiler's form, so the build and editors show it as an error.</summary>
public sealed class ContentException(SourceLine place, string problem) : Exception($"{place}: error CONTENT: {problem}");
