using static Glimmerfold.Content.Stance;

namespace Glimmerfold.Content;

/// <summary>People who are only ever scenery: the crowd at a premiere and the lot's carpenters.</summary>
internal sealed class Bystanders : IPainter
{
    private const int Frames = 20;
    private const int CarpenterCell = 50;

    public void Paint(Gallery gallery)
    {
        Doll[] fans = [.. Wardrobe.Filmgoers.Select(look => new Doll(look))];
        Doll[] press = [.. Wardrobe.Press.Select(look => new Doll(look))];
        var carpenter = new Doll(Wardrobe.Carpenter);
        Stance raise = new(Anatomy.Waving, Anatomy.Astride) { Tools = [Anatomy.HammerUp] };
        Stance strike = new(Anatomy.Presenting, Anatomy.Astride) { Eyes = Anatomy.ShutEyes, Nod = 1, Tools = [Anatomy.HammerDown] };
        Stance carry = new(Anatomy.Cranking, Anatomy.Striding) { Tools = [Anatomy.Plank] };

        Add(gallery, RESGAME_IMG.RED_CARPET_CHARA1, RESGAME_SEB.RED_CARPET_CHARA1, 5, Onlookers(fans, 0), Onlookers(fans, 1));
        Add(gallery, RESGAME_IMG.RED_CARPET_CHARA2, RESGAME_SEB.RED_CARPET_CHARA2, 5, [.. Enumerable.Range(0, 4).Select(beat => PressRow(press, beat))]);
        Add(gallery, RESGAME_IMG.RED_CARPET_CHARA3, RESGAME_SEB.RED_CARPET_CHARA3, 5, FrontRow(fans, 0), FrontRow(fans, 1));
        Add(gallery, RESSELECT_IMG.CARPENTER, RESSELECT_SEB.CARPENTER, 5, OnSite(carpenter, raise), OnSite(carpenter, strike));
        Add(gallery, RESSELECT_IMG.CARPENTER_WALK, RESSELECT_SEB.CARPENTER_WALK, 2,
            OnSite(carpenter, carry), OnSite(carpenter, carry with { Legs = Anatomy.Passing, Lift = 1 }));
    }

    private static void Add(Gallery gallery, Enum picture, Enum animation, int hold, params Picture[] cells)
    {
        gallery.Add(picture, Picture.Row(cells));
        gallery.Add(animation, new Animation(Frames).Layer(frame => Sprite.Of(picture).Cell(cells[0].Width, cells[0].Height, frame / hold % cells.Length)));
    }

    /// <summary>A line of people as wide as the carpet, unevenly spaced, who all face its middle.</summary>
    private static Picture Line(int count, Func<int, Picture> person)
    {
        var line = new Picture(240, Doll.Size);
        for (int place = 0; place < count; place++)
        {
            int x = place * 226 / (count - 1) - 10 + Noise.Below(4, place, count);
            line.Stamp(place < count / 2 ? person(place) : person(place).FlippedX(), x, -Noise.Below(2, count, place));
        }

        return line;
    }

    private static Picture Onlookers(Doll[] fans, int beat)
    {
        Stance[][] gestures = [[Wave, Stand], [ClapOpen, ClapShut], [Beam, Cheer], [ClapShut, ClapOpen]];
        return Line(14, place => fans[place * 3 % fans.Length].Draw(gestures[place % gestures.Length][beat]));
    }

    private static Picture PressRow(Doll[] press, int beat) => Line(11, place => Photographer(press[place % press.Length], flash: place * 5 % 7 == beat));

    private static Picture Photographer(Doll doll, bool flash) => doll.Draw(Snap).Stamp(Snapshots.Camera(flash), 10, 9);

    /// <summary>The backs of the heads nearest to us, in shadow; every other one cheers.</summary>
    private static Picture FrontRow(Doll[] fans, int beat)
    {
        var row = new Picture(240, 18);
        for (int place = 0; place < 18; place++)
        {
            Picture fan = fans[place * 7 % fans.Length].Draw((place + beat) % 2 == 0 ? Cheer.Away : Breathe.Away);
            row.Stamp(place < 9 ? fan : fan.FlippedX(), place * 14 - 14, Noise.Below(3, place, 0) - 5);
        }

        return row.Lightened(-1);
    }

    private static Picture OnSite(Doll doll, Stance stance) =>
        new Picture(CarpenterCell, CarpenterCell).Stand(doll.DrawOnShadow(stance), CarpenterCell / 2, CarpenterCell);
}
