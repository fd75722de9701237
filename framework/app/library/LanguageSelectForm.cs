using System.Globalization;

namespace Pelko.App;

/// <summary>A list of languages to choose from, drawn as a form.</summary>
public sealed class LanguageSelectForm : LibraryWindowForm
{
    private const int Width = 152;
    private const int HeaderHeight = 32;
    private const int RowHeight = 28;
    private const int RowWidth = 120;

    private readonly string[] langs_;
    private readonly int index_;
    private readonly string?[] results_ = new string?[2];
    private readonly string? location_;

    /// <summary>A form with no languages to list, which is not to be shown.</summary>
    public LanguageSelectForm()
        : base(FORMID_LANGUAGESELECT, veilAlpha: 128) => langs_ = [];

    /// <param name="index">The language in use.</param>
    /// <param name="customPackLocation">Where the player's own pack lies: kept for the caller, the list does not read it.</param>
    public LanguageSelectForm(string[] languages, int index, string? customPackLocation)
        : base(FORMID_LANGUAGESELECT, veilAlpha: 128)
    {
        langs_ = languages;
        index_ = index;
        select_ = index;
        location_ = customPackLocation;
    }

    public string? CustomPackLocation => location_;

    /// <summary>An answer in the form of <see cref="PelkoPlugin.GetLanguagePanelResult"/>.</summary>
    public string?[] GetResults() => results_;

    public override bool Update()
    {
        base.Update();
        MoveSelection(Canvas.KEY_UP, Canvas.KEY_DOWN, langs_.Length);
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            results_[0] = select_.ToString(CultureInfo.InvariantCulture);
            Pop();
        }
        else if (IsPushSoftLabel(BackLabel))
        {
            results_[0] = null;
            Pop();
        }

        return true;
    }

    protected override void DrawContent(Graphics g, int centreX, int centreY)
    {
        var height = HeaderHeight + langs_.Length * RowHeight;
        var (left, top) = (centreX - Width / 2, centreY - height / 2);
        DrawWindow(g, left, top, Width, height, "Select Language");
        for (var i = 0; i < langs_.Length; i++)
        {
            DrawRow(g, i, left, top + HeaderHeight + i * RowHeight);
        }
    }

    private void DrawRow(Graphics g, int row, int left, int y)
    {
        var x = left + (Width - RowWidth) / 2;
        if (row == index_)
        {
            DrawStrip(g, x - 2, y + 4, RowWidth + 4, Strip.InUse);
        }

        if (row == select_ || row != index_)
        {
            DrawStrip(g, x, y + 6, RowWidth, row == select_ ? Strip.Selected : Strip.Normal);
        }

        DrawCentred(g, langs_[row], x, y + 4, RowWidth, 20, row == select_);
        AddTouch(ID_DLGCMD, left, y, Width, RowHeight, Tv(VALUE_SELECT, row), null);
    }
}
