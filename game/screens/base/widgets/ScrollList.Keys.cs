namespace Glimmerfold.Screens;

public sealed partial class ScrollList
{
    private bool isKeyFocus_;
    private int keyFocusId_ = -1;

    /// <summary>Moving the key focus moves the selection with it.</summary>
    public bool IsAutoSelectKeyFocus { get; set; }

    /// <summary>The key focus rests inside the list, which then takes the arrow keys.</summary>
    public bool IsKeyFocus
    {
        get => isKeyFocus_;
        set
        {
            isKeyFocus_ = value && AllNum > 0;
            if (isKeyFocus_)
            {
                keyFocusId_ = Math.Min(keyFocusId_, AllNum - 1);
                UpdateKeyFocus();
            }
        }
    }

    public int KeyFocusX { get; private set; }

    public int KeyFocusY { get; private set; }

    /// <summary>Takes a key while the focus is inside. True when it chose the selected cell.</summary>
    public bool OnClick(Key.ID keyId)
    {
        if (!isKeyFocus_ || !(keyId.IsArrow() || keyId == Key.ID.SELECT))
        {
            return false;
        }

        if (keyFocusId_ == -1)
        {
            Focus(selectedId_ != -1 ? selectedId_ : GetTopContentsNum());
        }

        if (keyId == Key.ID.SELECT)
        {
            var isChosen = keyFocusId_ >= 0 && (isOneTouchSelect || selectedId_ == keyFocusId_);
            (selectedId_, pointedId_) = (keyFocusId_, -1);
            return isChosen;
        }

        if (NeighbourOfFocus(keyId) is { } next)
        {
            ScrollIntoView(next);
            Focus(next);
        }
        else
        {
            isKeyFocus_ = false;
        }

        return false;
    }

    /// <summary>Picks the cell at which the focus enters: the last visible one when it comes from below, else the first.</summary>
    public void UpdateFocusId(Key.ID keyId) =>
        Focus(GetTopContentsNum() + (keyId == Key.ID.UP ? dispXNum * dispYNum - 1 : 0));

    /// <summary>Keeps one more line visible beyond a focused row, and answers how far that scrolled.</summary>
    public int SetKeyFocusId(int elementId)
    {
        var top = GetTopContentsNum();
        var change = elementId >= 1 && elementId == top ? SetScroll(elementId - 1) : 0;

        // With a single visible line both scrolls run, and the answer is how far the second one went.
        return elementId == top + ShownLines - 1 ? SetScroll(elementId - ShownLines + 2) : change;
    }

    /// <summary>Moves the screen's focus onto the focused cell.</summary>
    public void UpdateKeyFocus()
    {
        if (keyFocusId_ == -1)
        {
            return;
        }

        var cell = CellBox(keyFocusId_);
        KeyFocusX = cell.X - touchRect_.x;
        KeyFocusY = cell.Y - touchRect_.y;
        keyFocus.SetFocus(new KeyFocusRect(cell.X, cell.Y, cell.Width, cell.Height, uid, this));
    }

    /// <summary>A list pulled past either end reports a first cell outside it, so the focus is kept to real cells.</summary>
    private void Focus(int index)
    {
        keyFocusId_ = AllNum > 0 ? PelkoMath.Within(index, 0, AllNum - 1) : -1;
        (selectedId_, pointedId_) = IsAutoSelectKeyFocus ? (keyFocusId_, -1) : (selectedId_, pointedId_);
        if (isKeyFocus_)
        {
            UpdateKeyFocus();
        }
    }

    private int? NeighbourOfFocus(Key.ID direction)
    {
        var step = direction is Key.ID.DOWN or Key.ID.RIGHT ? 1 : -1;
        if ((direction is Key.ID.UP or Key.ID.DOWN) == IsVertical)
        {
            var inNextLine = keyFocusId_ + step * CellsPerLine;
            return inNextLine >= 0 && inNextLine < AllNum ? inNextLine : null;
        }

        var place = keyFocusId_ % CellsPerLine + step;
        return place >= 0 && place < CellsPerLine ? Math.Min(keyFocusId_ + step, AllNum - 1) : null;
    }

    private void ScrollIntoView(int index)
    {
        var line = index / CellsPerLine;
        var topLine = GetTopContentsNum() / CellsPerLine;
        if (line <= topLine)
        {
            SetScroll(line);
        }
        else if (line >= topLine + ShownLines)
        {
            SetScroll(line - ShownLines + 1);
        }
    }
}
