// TODO(#11)
namespace Glimmerfold.Screens;

public partial class ResearchPointIcon
{
    public enum FRAME_ID { MONEY, RESERCH, MOVIE_PARAM }
    public long pointNum { get; private set; }
    /// <summary>
    /// The parameter hides the property of the same name, so without "this." the value would be
    /// assigned to itself and lost.
    /// </summary>
    public void Init(float startX, float startY, Vector2D endPos, int waitFrame, FRAME_ID frameId, long pointNum) => this.pointNum = pointNum;
}
