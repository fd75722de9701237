namespace Glimmerfold.Screens;

/// <summary>The pieces that the pop-ups, records and menus have in common.</summary>
internal static class Stock
{
    private const int FigureSize = 30;

    /// <summary>Makes a click on the parent, or near it, enter the screen's main key.</summary>
    public static Element TapArea(int across, int down) => new Element().FillsParent().OnKey(Key.ID._0).Reach(across, down);

    /// <summary>A standard button plate.</summary>
    public static PictureElement Plate(Place x, Place y) => new PictureElement(RESCOM_IMG.BUTTON).At(x, y).Sized(94, 24);

    /// <summary>One of the townsfolk in a pose, with the top left of their cell at the place.</summary>
    public static SpriteElement Extra(RESGAME_SEB pose, Place x, Place y, RESGAME_IMG? who = null) =>
        new SpriteElement(pose).At(x, y).Sized(FigureSize, FigureSize).Set(e => e.ImageId = (int?)who ?? -1);

    /// <summary>One of the townsfolk, standing still.</summary>
    public static PictureElement Still(RESGAME_IMG who, Place x, Place y, int size = FigureSize) =>
        new PictureElement(who).At(x, y).Sized(size, size).Cell(2 * FigureSize, 0, FigureSize, FigureSize);

    /// <summary>The pictures of company members chosen at random, all different while there are enough.</summary>
    public static int[] DrawFaces(CharaInfo[] people, int count)
    {
        int[] members = [.. people.Where(person => person.IsMember).Select(person => person.PicId).DefaultIfEmpty()];
        List<int> faces = [];
        while (faces.Count < count)
        {
            var unseen = Array.FindAll(members, face => !faces.Contains(face));
            var choice = unseen.Length > 0 ? unseen : members;
            faces.Add(choice[Lib.Random(0, choice.Length - 1)]);
        }

        return [.. faces];
    }
}
