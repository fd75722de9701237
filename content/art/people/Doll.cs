namespace Glimmerfold.Content;

/// <summary>Dresses a look and draws it in any stance, in a square cell with the feet near the bottom.</summary>
internal sealed class Doll(Look look)
{
    public const int Size = 30;

    /// <summary>The row of the cell that the soles rest on.</summary>
    public const int Ground = 29;

    // Where the garments' own origin lies in the cell.
    private const int Left = 7;
    private const int Top = 10;

    private const int ChestRow = 10;
    private const int WaistRow = Top + 13;

    private static readonly Picture Nothing = new(0, 0);
    private static readonly Colour Shade = Black.WithAlpha(72);

    private readonly Ramp hair = look.First(Slot.Hair)?.Main ?? Wardrobe.Brown;
    private readonly Dictionary<(Garment, string), Picture> dyed = [];
    private readonly Dictionary<(bool, Garment?, Garment?), Picture> heads = [];

    public static Picture Shadow => new Picture(14, 3).Fill(2, 0, 10, 3, Shade).HLine(0, 1, 2, Shade).HLine(12, 1, 2, Shade);

    private int Growth => look.Build switch
    {
        Build.Child => -2,
        Build.Tall => 1,
        _ => 0,
    };

    public Picture Draw(Stance stance)
    {
        Picture head = Head(stance);
        Picture tools = Props(stance.Tools);
        Picture figure = Fitted(Body(stance))
            .Stencil(head, 0, stance.Nod - Growth + 1, Brush.Shade)
            .Stamp(head, 0, stance.Nod - Growth)
            .Outline(Black);
        if (stance.FromBehind)
        {
            figure = Blank().Stamp(Raised(stance), 0, -Growth).Stamp(tools, 0, 0).Stamp(figure, 0, 0);
        }
        else
        {
            figure.Stamp(tools, 0, 0).Stamp(Raised(stance), 0, -Growth).Stamp(Belongings(stance), 0, 0);
        }

        return figure.Crop(0, stance.Lift, Size, Size);
    }

    public Picture DrawOnShadow(Stance stance) => Blank().Stand(Shadow, Size / 2, Size).Stamp(Draw(stance), 0, 0);

    /// <summary>The outlined head alone, cut to a box that ends just under the chin.</summary>
    public Picture Face(int width, int height) =>
        Head(Stance.Stand).Crop((Size - width) / 2 + 1, Top + 12 - height, width - 2, height - 2).Outlined(Black);

    /// <summary>What a stance holds, outlined, alone in a cell where the figure would stand.</summary>
    public Picture Held(Garment tool) => Props([tool]);

    private static Picture Blank() => new(Size, Size);

    /// <summary>Most stances share their head with others, so each is drawn once.</summary>
    private Picture Head(Stance stance)
    {
        var key = (stance.FromBehind, stance.Eyes, stance.Mouth);
        return heads.TryGetValue(key, out Picture? head) ? head : heads[key] = DrawHead(stance);
    }

    private Picture DrawHead(Stance stance)
    {
        Picture head = Layer([Anatomy.Skull]);
        if (!stance.FromBehind)
        {
            Wear(head, Features(stance));
        }

        Picture locks = Layer(look.In(Slot.Hair), stance.FromBehind);
        if (look.First(Slot.Hat) is { } hat)
        {
            locks.Fill(0, 0, Size, Top + Math.Clamp(hat.Y + 3, 0, 1), Brush.Eraser);
        }

        head.Stamp(locks, 0, 0);
        Wear(head, stance.FromBehind ? [] : look.In(Slot.Glasses));
        return Wear(head, [.. look.In(Slot.Hat), .. look.In(Slot.Trim)], stance.FromBehind);
    }

    private Garment[] Features(Stance stance)
    {
        Garment eyes = look.First(Slot.Eyes) ?? Wardrobe.PlainEyes;
        Garment mouth = look.First(Slot.Mouth) ?? (eyes == Wardrobe.Lashes ? Wardrobe.Lips : Wardrobe.Smile);
        bool rosy = (eyes == Wardrobe.Lashes || look.Build == Build.Child) && look.Complexion[3].Brightness > Skin[3].Brightness;
        Garment[] cheeks = rosy ? [Anatomy.Cheeks[Wardrobe.Orange]] : [];
        return [.. cheeks, stance.Eyes ?? eyes, stance.Mouth ?? mouth, .. look.In(Slot.Whiskers)];
    }

    private Picture Body(Stance stance)
    {
        Picture chest = Layer(look.In(Slot.Top));
        Picture body = Layer([.. look.In(Slot.Cape), Legs(stance)]).Stamp(stance.FromBehind ? WithoutFront(chest) : chest, 0, 0);
        Wear(body, look.In(Slot.Skirt));
        Wear(body, stance.Arms.Slot == Slot.Raised ? [] : [Arms(stance)]);
        Wear(body, look.In(Slot.Wrap));
        return stance.FromBehind ? Wear(body, look.In(Slot.Cape), fromBehind: true) : Wear(body, look.In(Slot.Front));
    }

    /// <summary>Carries the cloth of the flank across the buttons, ties and lapels.</summary>
    private static Picture WithoutFront(Picture chest) =>
        chest.Fill(Left + 6, Top + ChestRow, 5, 5, Brush.Pattern((_, y) => chest[Left + 5, y]));

    private Garment Legs(Stance stance)
    {
        Ramp? trousers = look.First(Slot.Legs)?.Main;
        Ramp? shorts = look.First(Slot.BareLegs)?.Main ?? look.First(Slot.Skirt)?.Main;
        return stance.Legs[trousers ?? shorts ?? look.Complexion, trousers ?? look.Complexion];
    }

    private Garment Arms(Stance stance)
    {
        Garment? top = look.First(Slot.Top);
        Ramp? sleeve = top?.Sleeves switch
        {
            Sleeves.Main => top.Main,
            Sleeves.Second => top.Second,
            _ => null,
        };
        return stance.Arms[sleeve ?? look.Complexion, look.First(Slot.Gloves)?.Main ?? look.Complexion];
    }

    /// <summary>Raised arms have an outline of their own, left open where they join the chest.</summary>
    private Picture Raised(Stance stance)
    {
        if (stance.Arms.Slot != Slot.Raised)
        {
            return Nothing;
        }

        Picture arms = Layer([Arms(stance)]);
        return arms.Copy().Outline(Black).Fill(Left + 4, Top + ChestRow, 8, 6, Brush.Eraser).Stamp(arms, 0, 0);
    }

    /// <summary>What the person carries, unless their hands are busy.</summary>
    private Picture Belongings(Stance stance) => Props(stance.Arms.Slot == Slot.Raised ? [] : [.. look.In(Slot.Held)]);

    private Picture Props(Garment[] props) => props.Length == 0 ? Nothing : Layer(props).Outline(Black);

    /// <summary>Lengthens or shortens a body at the waist, or widens it at both flanks.</summary>
    private Picture Fitted(Picture body)
    {
        int girth = look.Build == Build.Stout ? 1 : 0;
        return Picture.Generate(Size, Size, (x, y) => body[
            x < Left + 5 ? x + girth : x > Left + 11 - girth ? x - girth : x,
            y < WaistRow + (Growth < 0 ? 1 : 0) ? y + Growth : y]);
    }

    private Picture Layer(IEnumerable<Garment> garments, bool fromBehind = false) => Wear(Blank(), garments, fromBehind);

    private Picture Wear(Picture cell, IEnumerable<Garment> garments, bool fromBehind = false)
    {
        foreach (Garment garment in garments)
        {
            cell.Stamp(Dye(garment, garment.Grid), Left + garment.X, Top + garment.Y);
            if (fromBehind && garment.Back is { } back)
            {
                cell.Stamp(Dye(garment, back), Left, garment.Slot == Slot.Cape ? Top + ChestRow : Top);
            }
        }

        return cell;
    }

    private Picture Dye(Garment garment, string grid)
    {
        if (!dyed.TryGetValue((garment, grid), out Picture? picture))
        {
            Ramp main = garment.Main ?? hair;
            picture = Legend.Standard.With("0123", main, 1).With("456", garment.Second ?? main, 2).With("789", look.Complexion, 2).Draw(grid);
            dyed[(garment, grid)] = picture;
        }

        return picture;
    }
}
