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

        Add(gallery, RESGAME_IMG.RED_CARPET_CHARA1, RESGAME_SEB.RED_CARPET_CHARA1, 5,
            Pair(fans[1].Draw(Wave), fans[2].Draw(ClapOpen)), Pair(fans[1].Draw(ClapShut), fans[2].Draw(Cheer)));
        Add(gallery, RESGAME_IMG.RED_CARPET_CHARA2, RESGAME_SEB.RED_CARPET_CHARA2, 5,
            [.. Enumerable.Range(0, 4).Select(beat => Pair(Photographer(press[0], beat == 0), Photographer(press[1], beat == 2)))]);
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

    /// <summary>Two people squeezed into one cell.</summary>
    private static Picture Pair(Picture left, Picture right) => new Picture(Doll.Size, Doll.Size).Stamp(right, 6, -1).Stamp(left, -7, 0);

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
