/*
 * Turns pointer input on touch regions into canvas key calls, stored values and visual effects.
 * The top form is asked first and can stop a touch event; otherwise the switch in OnTouchEvent
 * picks an action by the region's kind and the event's type. A region's value is read in one of
 * two ways: if HasClass accepts it, it is stored under its value class, and if not, KeyBitOf reads
 * it as a bit position and makes a key of it. List rows, title entries and gradation boxes also
 * pass through ConfirmOrMark, which can hold back the key until a second tap.
 */
using static Glimmerfold.Screens.Key;
using static Pelko.Input.TouchEvent;

namespace Glimmerfold.Surfaces;

// What each kind of region does with its events: keys for the canvas, values for the top form, and effects.
public sealed partial class GameView
{
    /// <summary>
    /// Has no key bit set, and is passed on when an event has a value to store but no key to go
    /// with it, or when a button names no key.
    /// </summary>
    private const int NoKey = (int)Keys.None;
    private const int ArrowDriftSpeed = 10;

    /// <summary>The paint frame of a page arrow that points left.</summary>
    private const int PageLeftFrame = 3;

    /// <summary>The key that a region stands for.</summary>
    public static int GetKey(TouchComponent c, int defaultKey) => c.option?.keys is [int key, ..] ? key : defaultKey;

    /// <summary>
    /// With a top form that is not a MyFormBase, or with none, the answer is false.
    /// </summary>
    protected override bool OnWheel(int x, int y, int lines) => Forms.GetTopForm() is MyFormBase screen && screen.OnWheel(x, y, lines);

    protected override bool OnHover(int x, int y) => Forms.GetTopForm() is MyFormBase screen && screen.OnHover(x, y);

    protected override void OnTouchEvent(TouchEvent evt)
    {
        // A false answer from the form ends the dispatch. A top form of another type is not asked,
        // and the region's action runs.
        if (Forms.GetTopForm() is MyFormBase screen && !screen.OnTouchEvent(evt))
        {
            return;
        }

        TouchComponent region = evt.component;
        switch (KindOf(region), evt.type)
        {
            case (STATE.TITLEMENU, TYPE_ENTER):
                // The raw value is the entry's index here, so the class to store it under is given
                // apart. The release then has only to confirm.
                Set(VALUE_SELMENU, region.value, region);
                break;
            case (STATE.TITLEMENU, TYPE_UP):
                ConfirmRow(region);
                break;
            case (STATE.DLGCMD or STATE.DLGSEL or STATE.SUBMENU or STATE.START or STATE.SELECT_MENU or STATE.LIST or STATE.SLIST, TYPE_ENTER):
            case (STATE.OVER, TYPE_ON):
                Store(region);
                break;
            case (STATE.KEYENTER, _):
                OnTouchKeyEnter(evt);
                break;
            // An AREASELECT region has no enter case, so this release is where its value is first
            // stored.
            case (STATE.DLGCMD or STATE.DLGSEL or STATE.SUBMENU or STATE.START or STATE.SELECT_MENU or STATE.AREASELECT or STATE.SHINY, TYPE_UP):
                StoreAndClick(region, Canvas.KEY_SELECT);
                break;
            case (STATE.SHINY, TYPE_ENTER):
                StoreAndClick(region, Canvas.KEY_DOWN);
                break;
            case (STATE.LIST or STATE.SLIST, TYPE_UP):
                // Stored ahead of the confirm check, so that a first tap that only marks the row
                // still selects it.
                Store(region);
                ConfirmRow(region);
                break;
            case (STATE.DLGPAGE or STATE.ARROW, TYPE_CLICK):
                canvas_.KeyClick(KeyBitOf(region));
                FlashArrow(region, region.paintFrame == PageLeftFrame);
                break;
            case (STATE.KEYCLICK or STATE.PLUS or STATE.MINUS, TYPE_CLICK):
                OnTouchKeyClick(region);
                break;
            case (STATE.KEYDOWN, TYPE_DOWN):
            case (STATE.KEYUP, TYPE_UP):
                StoreOrPress(region);
                break;
            case (STATE.KEYPRESS, _):
                OnTouchKeyPress(evt);
                break;
            case (STATE.ARROWPRESS or STATE.ARROWPRESS_L or STATE.ARROWPRESS_R, _):
                OnTouchArrowPress(evt);
                break;
            case (STATE.MAINMENU, TYPE_ENTER or TYPE_UP):
                OnTouchMainMenu(evt);
                break;
            case (STATE.VSCROLLBAR or STATE.VSCROLLBAR2 or STATE.VSCROLLBAR3, _):
                OnTouchVScrollBar(evt);
                break;
            case (STATE.VSCROLLBTN, _):
                OnTouchVScrollButton(evt);
                break;
            case (STATE.UNMARKER, _):
                OnTouchUnMarker(evt);
                break;
            case (STATE.TRACKBAR, TYPE_CELL_DRAG):
                // For a cell drag, dx is the new value itself and is not added to the old one.
                Set(region.value, evt.dx, region);
                break;
            case (STATE.TAB, TYPE_DOWN):
                OnTouchTab(region);
                break;
            case (STATE.GRADATION_BOX, TYPE_CLICK):
                OnTouchGradationBox(region);
                break;
            case (STATE.BUTTON, _):
                OnTouchButton(evt);
                break;
        }
    }

    /// <summary>
    /// A value of 4 gives 1 &lt;&lt; 4 = 16. C# shifts an int by the low five bits of the count
    /// only, so a classed value would yield an unrelated key and no error.
    /// </summary>
    private static int KeyBitOf(TouchComponent region) => 1 << region.value;

    private static void Store(TouchComponent region) => Set(region.value, region);

    /// <summary>
    /// Picture and movement are decided apart: pointsLeft picks the image, while the region's value
    /// or kind gives the sign of the speed.
    /// </summary>
    private static void FlashArrow(TouchComponent region, bool pointsLeft)
    {
        bool driftsLeft = region.value == (int)ID.LEFT || KindOf(region) == STATE.ARROWPRESS_L;
        int cell = pointsLeft ? TEX_LEFT_ARW_L : TEX_RIGHT_ARW_L;
        TouchEffect effect = AddEffect(TouchEffect.ID_BUTTON, region.paintX, region.paintY, cell, region);
        effect.vx_ = driftsLeft ? -ArrowDriftSpeed : ArrowDriftSpeed;
    }

    private static void OnTouchKeyEnter(TouchEvent e)
    {
        Log.Info($"ENTER type ={e.type}");
        // The dispatch sends every event type of this kind here; those other than these two are
        // logged and change nothing.
        if (e.type is TYPE_DOWN or TYPE_ON)
        {
            Store(e.component);
        }
    }

    private static void OnTouchTab(TouchComponent region)
    {
        Store(region);
        TouchEffect effect = AddEffect(TouchEffect.ID_TAB, region.paintX, region.paintY, NoImage, region);
        // The effect reads one flat array: the region's rectangle, then its own arguments. Two
        // arguments make six numbers, and a region without options gives just the four.
        effect.arg_ = (int[])[region.x, region.y, region.width, region.height, .. region.option?.args ?? []];
    }

    /// <summary>A button's arguments name its picture: resource group, animation, frame and layer.</summary>
    public static void FlashButton(TouchComponent region)
    {
        // A button without arguments has no picture to flash and is left alone; one to three
        // arguments are an incomplete picture and throw below.
        if (region.option?.args is not { Length: > 0 } args)
        {
            return;
        }

        if (args is not [int group, int animation, int frame, int layer, ..])
        {
            throw new ArgumentException("A button's picture needs a resource group, an animation, a frame and a layer.", nameof(region));
        }

        // If the group has no resource manager, the flash is skipped.
        if (AppData.GetInstance().GetResourceManager((AppData.RSRES)group) is { } resources)
        {
            AddButtonEffect(region, resources.seb[animation], frame, layer);
        }
    }

    private void StoreAndClick(TouchComponent region, int key)
    {
        // The value must be in place before the key is clicked, so that whatever answers the key
        // finds the new selection.
        Store(region);
        canvas_.KeyClick(key);
    }

    private void ConfirmRow(TouchComponent region)
    {
        if (ConfirmOrMark(region))
        {
            canvas_.KeyClick(Canvas.KEY_SELECT);
        }
    }

    private void OnTouchKeyClick(TouchComponent region)
    {
        if (HasClass(region.value))
        {
            Store(region);
        }
        else
        {
            canvas_.KeyClick(KeyBitOf(region));
        }
    }

    /// <summary>Stores a classed value, or else presses the region's key with a pulse.</summary>
    private void StoreOrPress(TouchComponent region)
    {
        if (HasClass(region.value))
        {
            Store(region);
        }
        else
        {
            canvas_.KeyDown(KeyBitOf(region), true);
        }
    }

    /// <summary>
    /// A classed value is no bit position, so HoldKey stores it and is given no key.
    /// </summary>
    private void OnTouchKeyPress(TouchEvent e) => HoldKey(e, HasClass(e.component.value) ? NoKey : KeyBitOf(e.component));

    private void OnTouchArrowPress(TouchEvent e)
    {
        TouchComponent region = e.component;
        // The first arm must stay first: it takes unclassed regions of all three kinds, whose
        // value supplies the default key. Only classed regions fall through to a default chosen by
        // kind. The key is worked out afresh for each event, so press and release get the same
        // one.
        HoldKey(e, KindOf(region) switch
        {
            _ when !HasClass(region.value) => GetKey(region, KeyBitOf(region)),
            STATE.ARROWPRESS_L => GetKey(region, Canvas.KEY_LEFT),
            STATE.ARROWPRESS_R => GetKey(region, Canvas.KEY_RIGHT),
            _ => NoKey,
        });
        if (e.type == TYPE_CLICK)
        {
            FlashArrow(region, IsLeftArrow(region.paintFrame));
        }
    }

    /// <summary>Holds a key for as long as the touch that began on the region stays on it.</summary>
    private void HoldKey(TouchEvent e, int key)
    {
        if (e.type == TYPE_DOWN)
        {
            if (HasClass(e.component.value))
            {
                Store(e.component);
            }

            canvas_.KeyDown(key, true);
        }
        else if (e.type is TYPE_LOST or TYPE_CANCEL)
        {
            canvas_.KeyUp(key);
        }
    }

    /// <summary>While a sub menu is open over the main menu, moving to another entry closes it and selects that entry.</summary>
    private void OnTouchMainMenu(TouchEvent e)
    {
        TouchComponent region = e.component;
        // With no sub menu region standing, entering an entry only selects it, and releasing on it
        // also presses select.
        if (GetComponentId((int)STATE.SUBMENU) is null)
        {
            StoreAndClick(region, e.type == TYPE_UP ? Canvas.KEY_SELECT : NoKey);
        }
        else if (Forms.Forms is [.., FormBase mainMenu, FormBase subMenu] && Get(mainMenu, region.value) != IndexOf(region.value))
        {
            // Reached only when the entry differs from the one the main menu holds. The value is
            // written to that form by name, and no key is clicked, so the new entry is selected
            // but not opened.
            Forms.Pop(subMenu);
            Set(mainMenu, region.value, region);
        }
    }

    private void OnTouchGradationBox(TouchComponent region)
    {
        // Unlike a list row, a box that has only been marked stores nothing and shows no effect.
        if (!ConfirmOrMark(region))
        {
            return;
        }

        if (HasClass(region.value))
        {
            StoreAndClick(region, GetKey(region, Canvas.KEY_SELECT));
        }
        else
        {
            canvas_.KeyClick(KeyBitOf(region));
        }

        int[] margin = region.option is { } option
            ? option.margin ?? throw new ArgumentException("A gradation box with options needs its margins.", nameof(region))
            : [0, 0, 0, 0];
        // Registration widened the region by its margins, so they come off again to give the drawn
        // size: 120 wide with 10 on each side leaves 100, clipping and scaling aside.
        int width = region.width - margin[TPARAM_LEFT] - margin[TPARAM_RIGHT];
        int height = region.height - margin[TPARAM_TOP] - margin[TPARAM_BOTTOM];
        var hotSpot = GetImageRect(TEX_LEFT_ARW);
        TouchEffect effect = AddEffect(TouchEffect.ID_GRADATION_BOX, region.paintX + hotSpot.X, region.paintY + hotSpot.Y, NoImage, region);
        effect.arg_ = new Rect(region.paintX, region.paintY, width, height);
    }

    private void OnTouchButton(TouchEvent e)
    {
        int key = GetKey(e.component, NoKey);
        switch (e.type)
        {
            case TYPE_ENTER:
                // Pressed without the pulse that HoldKey asks for.
                canvas_.KeyDown(key, false);
                break;
            case TYPE_CLICK:
                canvas_.KeyClick(key);
                FlashButton(e.component);
                break;
            // Each of these ways for the touch to end or leave lets go of the key that entering
            // pressed.
            case TYPE_UP or TYPE_LEAVE or TYPE_LOST or TYPE_CANCEL:
                canvas_.KeyUp(key);
                break;
        }
    }
}
