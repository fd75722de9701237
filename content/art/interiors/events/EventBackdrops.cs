using Glimmerfold.Content.Buildings;

namespace Glimmerfold.Content.Interiors;

/// <summary>The scenes behind the news pop-ups and the cards. People stand before them at twice their size or more.</summary>
internal sealed partial class EventBackdrops : IPainter
{
    private const int Width = 218;
    private const int Height = 96;
    private const int Middle = Width / 2;

    public void Paint(Gallery gallery)
    {
        gallery.Add(RESEVENT_IMG.BG00, Edged(Party()));
        gallery.Add(RESEVENT_IMG.BG01, Edged(RainyStreet()));
        gallery.Add(RESEVENT_IMG.BG02, Edged(Boardroom()));
        gallery.Add(RESEVENT_IMG.BG03, Edged(DressingRoom()));
        gallery.Add(RESEVENT_IMG.BG04, Edged(FrontOffice()));
        gallery.Add(RESEVENT_IMG.BG05, Edged(TownSquare()));
        gallery.Add(RESEVENT_IMG.BG06, Edged(OpeningNight().Crop(0, 0, Width, Height - 1)));
        gallery.Add(RESGAME_IMG.BACKGROUND00, RESGAME_SEB.BACKGROUND00, [Edged(Backlot())]);

        // Every step shows a room of its own, and the other sets have given way to them.
        gallery.Reserve(RESGAME_IMG.EFFECT_BG01, RESGAME_IMG.EDIT_BG00, RESGAME_IMG.EDIT_BG01, RESGAME_IMG.SHOOTING_BG00);
        gallery.Reserve(RESGAME_SEB.EFFECT_BG00, RESGAME_SEB.EDIT_BG00, RESGAME_SEB.EDIT_BG01, RESGAME_SEB.SHOOTING_BG00);
    }

    private static Picture Edged(Picture scene) => scene.Frame(0, 0, scene.Width, scene.Height, Ink[1]);

    private static Picture Shell(int horizon, Brush wall, Brush floor) => Decor.Shell(Width, Height, horizon, wall, floor);
}
