namespace Glimmerfold.Content;

/// <summary>The colours and plants of one season on the lot. A picture has the same layout in all four.</summary>
/// <param name="Name">As the ids spell it.</param>
/// <param name="Sky">From the zenith to the horizon. The first is the colour with which the game fills the rest of the sky.</param>
/// <param name="Crowns">The leaves of the broad trees, which take them in turn. None means bare.</param>
internal sealed record Season(string Name, Colour[] Sky, Ramp Lawn, Ramp Hedge, Ramp[] Crowns, Ramp[] Flowers)
{
    public static readonly Season Spring = new(
        "SPRING", Tints(0x579BE2, 0x68AAE8, 0x7FBFEE, 0x9CD0F2, 0xBCE0F6, 0xDCEAF6, 0xF4E6EE), Green, Green, [Blossom, Green.Shifted(1), Blossom], [Blossom, Red, Brass, Paper.Shifted(1)]);

    public static readonly Season Summer = new(
        "SUMMER", Tints(0x0093E9, 0x14A0EC, 0x2CB0F0, 0x4CC2F2, 0x74D4F4, 0xA0E6F4, 0xC8F4F0), Green, Green.Shifted(-1), [Green, Green.Shifted(-1)], [Brass, Red, Blue]);

    public static readonly Season Autumn = new(
        "AUTUMN", Tints(0x3292DC, 0x5CA2DA, 0x8CB4D4, 0xBCC4C8, 0xE6D2B0, 0xF8CC94, 0xF8B47C), Straw, Amber.Shifted(-1), [Amber, Red, Brass], [Amber, Plum, Red]);

    public static readonly Season Winter = new(
        "WINTER", Tints(0x6580A0, 0x748CAC, 0x869AB8, 0x9AAAC4, 0xB0BAD0, 0xC8C8DA, 0xE0D4DE), Snow.Shifted(1), Teal.Shifted(-1), [], []);

    public static IReadOnlyList<Season> All { get; } = [Spring, Summer, Autumn, Winter];

    public bool IsSnowy => this == Winter;

    /// <summary>This season's picture of a family, such as SKY or GATE.</summary>
    public RESSELECT_IMG Id(string family) => Enum.Parse<RESSELECT_IMG>($"{family}_{Name}");

    /// <summary>One of four things, by season.</summary>
    public T Pick<T>(T spring, T summer, T autumn, T winter) => this == Spring ? spring : this == Summer ? summer : this == Autumn ? autumn : winter;

    /// <summary>The thing as it is, or in winter with snow on every surface that is open to the sky.</summary>
    public Picture Weathered(Picture thing, int depth = 2) => !IsSnowy ? thing : Picture.Generate(thing.Width, thing.Height, (x, y) =>
    {
        int drift = depth + Noise.Below(2, x / 3, 0);
        int below = Enumerable.Range(1, drift + 1).FirstOrDefault(rise => thing[x, y - rise].IsClear);
        return thing[x, y].IsClear || below == 0 ? thing[x, y] : Snow[below == 1 ? 2 : below > drift ? 3 : 5];
    });

    public Picture Tree(int width, int height, int seed) => IsSnowy
        ? Garden.BareTree(width, height, seed)
        : Garden.LeafyTree(width, height, Crowns[seed % Crowns.Length], seed);

    public Picture Bush(int width, int height, int seed)
    {
        Picture bush = Nature.Foliage(width, height + 3, Hedge, seed).Crop(0, 0, width, height);
        Colour bloom = IsSnowy ? Red[3] : Flowers[seed % Flowers.Length][4];
        return Weathered(bush.Fill(2, 2, width - 4, height - 4, Brush.Solid(bloom).Speckled(Pick(0.09, 0.04, 0.06, 0.03), seed).Inside()), depth: 3);
    }

    public Picture Fir(int width, int height)
    {
        Picture fir = Nature.Conifer(width, height, IsSnowy ? Teal.Shifted(-1) : Green.Shifted(-1));
        return IsSnowy ? fir.Map(colour => colour == Teal[3] ? Snow[5] : colour == Teal[2] ? Snow[3] : colour) : fir;
    }

    private static Colour[] Tints(params int[] rgb) => [.. rgb.Select(Colour.Rgb)];
}
