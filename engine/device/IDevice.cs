namespace Pelko.Engine;

// TODO(#3)
public interface IDevice;
