namespace Pelko.Engine;

// TODO(#4)
public interface IImageCodec;
