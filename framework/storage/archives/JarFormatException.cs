namespace Pelko.Persistence;

/// <summary>The archive's own error type. A broken table is reported as invalid data, as every other reader does.</summary>
public class JarFormatException : Exception;
