namespace Glimmerfold.Screens;

/// <summary>The settings that any element takes. Each answers the element, so that a row reads as one line.</summary>
public static class ElementSettings
{
    extension<T>(T element)
        where T : Element
    {
        /// <summary>Keeps the element for the logic or for a variant.</summary>
        public T As(out T name) => name = element;

        public T At(Place x, Place y) => element.Set(e => (e.PlaceX, e.PlaceY) = (x, y));

        public T Sized(int width, int height) => element.Set(e => (e.Width, e.Height) = (width, height));

        public T FullScreen() => element.Set(e => e.Size = Element.Extent.Screen);

        public T FillsParent() => element.Set(e => e.Size = Element.Extent.Parent);

        public T AcrossEdge() => element.Set(e => e.CrossesEdge = true);

        public T Tag() => element.Set(e => e.IsTag = true);

        public T Lettering() => element.Set(e => e.IsLettering = true);

        public T Prompt() => element.Set(e => e.IsPrompt = true);

        public T Scenery() => element.Set(e => e.IsScenery = true);

        public T Prop() => element.Set(e => e.IsProp = true);

        /// <summary>The part of its picture that is read as the picture, which may change with the frame shown.</summary>
        public T Front(Func<ElementBox?> front) => element.Bind(e => e.Front = front());

        public T OverHead() => element.Set(e => e.IsOverHead = true);

        /// <summary>A balloon over the head of the one that the logic names, who may change from one cheer to the next.</summary>
        public T OverHead(Func<Element?> speaker) => element.Set(e => e.IsOverHead = true).Bind(e => e.Speaker = speaker());

        public T Mark() => element.Set(e => e.IsMark = true);

        public T Scaled(int percent) => element.Set(e => e.Scale = percent);

        public T Faded(int alpha) => element.Set(e => e.Alpha = alpha);

        public T Faded(Func<int> alpha) => element.Bind(e => e.Alpha = alpha());

        /// <summary>The children fade with the element instead of keeping their own opacity.</summary>
        public T FadesAsOne() => element.Set(e => e.FadesChildren = true);

        /// <summary>Drawn additively: it brightens what lies below it.</summary>
        public T Additive() => element.Set(e => e.AddsLight = true);

        /// <summary>Fades to dark, staying opaque.</summary>
        public T Darkened() => element.Set(e => e.Darkens = true);

        public T Clipped() => element.Set(e => e.ClipsChildren = true);

        /// <summary>Goes on into the window's margins where it reaches past the game area: only a picture or a fill, no words and no button.</summary>
        public T IntoMargins() => element.Set(e => e.GoesIntoMargins = true);

        public T ClippedImages() => element.Set(e => e.ClipsChildImages = true);

        public T TurnsAbout(int x, int y) => element.Set(e => e.Pivot = new Pos(x, y));

        /// <summary>Shown only by its key frames, by a variant or by the logic.</summary>
        public T Hidden() => element.Set(e => e.IsVisible = false);

        public T When(Func<bool> isShown) => element.Set(e => e.Condition = isShown);

        /// <summary>Sets any of the element's values from the logic before each draw.</summary>
        public T Bind(Action<T> refresh) => element.Set(e => e.Refresh += () => refresh(e));

        /// <summary>Another place for when the screen is wider than high.</summary>
        public T InLandscape(Place x, Place y)
        {
            var portrait = (element.PlaceX, element.PlaceY);
            return element.Bind(e => (e.PlaceX, e.PlaceY) = SubFormEx.IsScreenTate() ? portrait : (x, y));
        }

        /// <summary>Replaces the key frames.</summary>
        public T Keys(params KeyFrame[] keyFrames) => element.Set(e => e.KeyFrames = [.. keyFrames]);

        /// <summary>Lets the logic draw just before the element, at its place.</summary>
        public T Behind(Action<OnDrawData> draw) => element.Set(e => e.DrawBehind = draw);

        public T OnKey(Key.ID key, Key.STATE kind = Key.STATE.KEYCLICK) => element.SetButton(b => (b.KeyId, b.Kind) = (key, kind));

        /// <summary>Inside a list, <see cref="CUSTOM_KEY_ID.SCROLL_LIST_IDS"/> reports itself plus the row.</summary>
        public T OnKey(CUSTOM_KEY_ID key, Key.STATE kind = Key.STATE.KEYCLICK) => element.SetButton(b => (b.CustomKeyId, b.Kind) = (key, kind));

        /// <summary>Makes the touch region reach beyond the element on both sides of each axis.</summary>
        public T Reach(int across, int down) => element.Reach(across, down, across, down);

        public T Reach(int left, int top, int right, int bottom) => element.SetButton(b => b.Reach = (left, top, right, bottom));

        /// <summary>Lets the touch region reach past the clip the button is drawn in.</summary>
        public T ReachingPastClip() => element.SetButton(b => b.ReachesPastClip = true);

        /// <summary>Lets the touch region reach past the game area's edges into the window's bands, as far as its reach goes.</summary>
        public T ReachingIntoBands() => element.SetButton(b => b.ReachesIntoBands = true);

        public T TouchableWhen(Func<bool> isTouchable) => element.SetButton(b => b.Condition = isTouchable);

        /// <summary>Takes touches only in key frames that say so.</summary>
        public T Untouchable() => element.SetButton(b => b.IsTouchable = false);

        public T FirstFocus() => element.Set(e => e.IsFirstFocus = true);

        public T NoFocus() => element.SetButton(b => b.IsFocusable = false);

        public T HidesFocus() => element.SetButton(b => b.HidesFocus = true);

        /// <summary>Lowers the focus's finger by so many units, as below a head that stands beside the button.</summary>
        public T FingerDrop(Func<int> units) => element.SetButton(b => b.FingerDrop = units);

        /// <summary>The focus's marks reach no further than so many units left of the button as they breathe, off what stands close on its left.</summary>
        public T MarksReachLeft(int units) => element.SetButton(b => b.MarksReachLeft = units);

        public T Silent() => element.SetButton(b => b.IsSilent = true);

        /// <summary>Acts on the click, without swelling for six frames first.</summary>
        public T Instant() => element.SetButton(b => b.IsInstant = true);

        /// <summary>For a button drawn into the lot's picture: its region follows the town view's zoom.</summary>
        public T OnLot() => element.NoFocus().SetButton(b => b.IsOnLot = true);

        public T TopPriority() => element.SetButton(b => b.HasTopPriority = true);

        /// <summary>Sets any of the element's values once.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        private T SetButton(Action<ElementButton> change) => element.Set(e => change(e.Button ??= new ElementButton()));
    }

    extension<T>(T element)
        where T : WordsElement
    {
        /// <summary>Fills the text's next placeholder. The argument is translated too.</summary>
        public T With(Func<string?> argument) => element.Set(e => e.Words.Add(argument));

        public T With(Func<long> argument) => element.Set(e => e.Words.Add(argument));

        public T Colored(Func<int> color) => element.Bind(e => e.Color = color());

        public T Outlined(int color) => element.Set(e => e.Outline = color);

        /// <summary>How the text hangs from its point, or lies in its box, as <see cref="Graphics"/> anchor bits.</summary>
        public T Anchored(int anchor) => element.Set(e => e.Anchor = anchor);
    }
}
