namespace Pelko.JavaLib;

/// <summary>The data ended in the middle of a value.</summary>
public class EOFException(string s) : EndOfStreamException(s);
