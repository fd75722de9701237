namespace Pelko.Engine;

// TODO(#5)
public interface IInput;
