namespace Glimmerfold.Content;

/// <summary>Paints a family of pictures and declares their animations. The builder finds every painter by itself.</summary>
public interface IPainter
{
    void Paint(Gallery gallery);
}
