namespace Glimmerfold.Entities;

/// <summary>Holds the camera's place in the passes. The lot moves its own camera.</summary>
public class CameraSystem : OncePerFrameSystem, IInitSystem, IUpdateSystem
{
    public const int PINCH_SACLE_PADDING = 40;

    public List<int[]> touchCameraPoint_ { get; } = [];

    public void Init(World world) => touchCameraPoint_.Clear();

    public void Update(int frameCount) { }
}
