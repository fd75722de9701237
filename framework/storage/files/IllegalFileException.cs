namespace Pelko.Persistence;

/// <summary>A stored record is damaged or was written with another key.</summary>
public class IllegalFileException(string? message = null) : IOException(message);
