namespace Glimmerfold.Content;

/// <summary>Push buttons, radio buttons and the close button.</summary>
internal sealed class Buttons : IPainter
{
    public void Paint(Gallery gallery)
    {
        // Shorter than its box, so that it clears the frame at the foot of a window.
        Picture standard = Studded(94, 22, Red).Padded(0, 0, 0, 2);
        gallery.Add(RESCOM_IMG.BUTTON, RESCOM_SEB.BUTTON, [standard]);
        gallery.Add(RESCOM_SEB.BUTTON_MENU, Animation.Still(Sprite.Of(RESCOM_IMG.BUTTON)));
        gallery.Add(RESCOM_IMG.MONEY_00, standard);
        gallery.Add(RESCOM_IMG.BUTTON01, Studded(116, 26, Red));
        gallery.Add(RESGAME_IMG.SHOOTINGBUTTON, Studded(90, 28, Teal).Padded(0, 2, 0, 0));
        // At the size of the test layout's rows, so that the face is not stretched from a smaller cell into coarser pixels.
        gallery.Add(RESFORMEDITOR_IMG.BUTTON_YC, Picture.Row(Chrome.Button(152, 34, Brass), Chrome.Button(152, 34, Teal)));
        gallery.Add(RESFORMEDITOR_IMG.CANCEL_BUTTON, Close());
        gallery.Add(RESSELECT_IMG.BTN_RADIO, Picture.Row(Radio().Ball(4, 4, 8, 8, Red), Radio()));
        PaintMenuEntry(gallery);
        PaintSteppers(gallery);
    }

    public static Picture Close() => Chrome.Button(20, 20, Red).Padded(0, 1, 2, 1).Stamp(Icons.Cross, 5, 5);

    // The studs sit near the ends, so that a caption shrunk to the button's inner width keeps clear of them.
    private static Picture Studded(int width, int height, Ramp ramp) =>
        Chrome.Button(width, height, ramp).Repeat(Picture.Grid("!Y\nYo"), 2, height / 2 - 2, 2, width - 6);

    private static Picture Radio() => new Picture(16, 16).Ellipse(1, 1, 14, 14, Ink[1]).Ellipse(2, 2, 12, 12, Paper[2]).Ellipse(3, 3, 11, 11, White);

    /// <summary>The rows of the menu are 29 apart and their label is centred on row 16.</summary>
    private static void PaintMenuEntry(Gallery gallery)
    {
        gallery.Add(RESCOM_IMG.BUTTON_MENU_SELECT, Entry(Teal));
        gallery.Add(RESCOM_IMG.SELECT_BUTTON, Entry(Brass));
        gallery.Add(RESCOM_SEB.BUTTON_MENU_SELECT, Animation.Of(Sprite.Of(RESCOM_IMG.BUTTON_MENU_SELECT), Sprite.Of(RESCOM_IMG.SELECT_BUTTON)));

        static Picture Entry(Ramp ramp) => Chrome.Button(98, 27, ramp).Padded(1, 2, 1, 3);
    }

    /// <summary>Down and up, then both again pressed.</summary>
    private static void PaintSteppers(Gallery gallery)
    {
        Picture right = Chrome.Arrow(8, 11, Paper.Shifted(1));
        Picture[] keys = [Key(right.FlippedX(), Teal), Key(right, Teal), Key(right.FlippedX(), Brass), Key(right, Brass)];
        gallery.Add(RESCOM_IMG.BTNVOLUME, Picture.Row(keys));
        gallery.Add(RESCOM_SEB.BTNVOLUME, Animation.Of(Sprite.Of(RESCOM_IMG.BTNVOLUME).Centred().Cells(22, 22, keys.Length)));

        static Picture Key(Picture arrow, Ramp ramp) => Chrome.Button(18, 20, ramp).Stamp(arrow, 5, 3).InCell(22, 22);
    }
}
