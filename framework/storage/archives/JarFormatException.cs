namespace Pelko.Persistence;

/// <summary>An archive's table does not fit its data.</summary>
public class JarFormatException : Exception;
