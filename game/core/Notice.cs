namespace Glimmerfold.Core;

/// <summary>Blocking system dialogs, for trouble that comes before or outside the game's own screens.</summary>
internal static class Notice
{
    public static void Show(string title, string text) => Open(Dialog.DIALOG_INFO, title, text);

    public static bool Ask(string title, string text) => Open(Dialog.DIALOG_YESNO, title, text) == Dialog.BUTTON_YES;

    private static int Open(int type, string title, string text)
    {
        var dialog = new Dialog(type, Language.LT(title));
        dialog.SetText(text);
        return dialog.Show();
    }
}
