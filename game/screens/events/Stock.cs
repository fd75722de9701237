namespace Glimmerfold.Screens;

/// <summary>The pieces that the pop-ups, records and menus have in common.</summary>
internal static class Stock
{
    private const int FigureSize = 30;

    /// <summary>Makes a click on the parent, or near it, enter the screen's main key: near it in the window's bands too, where the scene goes on.</summary>
    public static Element TapArea(int across, int down) => new Element().FillsParent().OnKey(Key.ID._0).Reach(across, down).ReachingIntoBands();

    /// <summary>The mark that nods at the corner of a box waiting for the player to go on, with its top left at the place.</summary>
    public static SpriteElement GoOn(Place x, Place y) => new SpriteElement(RESGAME_SEB.GO_ON).At(x, y).Sized(12, 12).Animated().Prompt();

    /// <summary>A standard button plate.</summary>
    public static PictureElement Plate(Place x, Place y) => new PictureElement(RESCOM_IMG.BUTTON).At(x, y).Sized(94, 24);

    /// <summary>One of the townsfolk in a pose, with the top left of their cell at the place.</summary>
    public static SpriteElement Extra(RESGAME_SEB pose, Place x, Place y, RESGAME_IMG? who = null) =>
        new SpriteElement(pose).At(x, y).Sized(FigureSize, FigureSize).Set(e => e.ImageId = (int?)who ?? -1);

    /// <summary>One of the townsfolk, standing still.</summary>
    public static PictureElement Still(RESGAME_IMG who, Place x, Place y, int size = FigureSize) =>
        new PictureElement(who).At(x, y).Sized(size, size).Cell(2 * FigureSize, 0, FigureSize, FigureSize);

    /// <summary>
    /// The pictures of company members chosen at random. A picture that repeats an earlier one is drawn again, until the
    /// repeats shared by all the places reach the limit; from then on a repeat stays.
    /// </summary>
    public static int[] DrawFaces(CharaInfo[] people, int count, int repeatLimit)
    {
        var faces = new int[count];

        // Without a member every draw would miss for ever; the places keep no face.
        if (!Array.Exists(people, static person => person.IsMember))
        {
            return faces;
        }

        int repeats = 0;
        for (int place = 0; place < count; place++)
        {
            do
            {
                faces[place] = DrawMember(people).PicId;
            }
            while (Array.IndexOf(faces, faces[place], 0, place) >= 0 && ++repeats < repeatLimit);
        }

        return faces;
    }

    /// <summary>Whether the company has members with two different pictures.</summary>
    public static bool HasTwoFaces(CharaInfo[] people) =>
        people.Where(static person => person.IsMember).Select(static person => person.PicId).Distinct().Skip(1).Any();

    private static CharaInfo DrawMember(CharaInfo[] people)
    {
        CharaInfo person;
        do
        {
            person = people[Lib.Random(people.Length)];
        }
        while (!person.IsMember);

        return person;
    }
}
