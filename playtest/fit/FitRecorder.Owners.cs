namespace Glimmerfold.Playtest;

// Who drew what: the owner that each drawn thing is told apart by, and what a player reads it as.
internal sealed partial class FitRecorder
{
    private Owner Describe(object owner)
    {
        // A balloon queued on the lot's picture speaks over it, and is cut by the window as no label that scrolls is.
        if (owner is Balloon balloon)
        {
            var onLot = owners_.TryPeek(out var under) && under.IsWorld;
            // The lot queues a copy of a person's balloon, known again by its words: a passer-by's hangs at the height of the heads indoors.
            var talker = onLot ? AppData.GetInstance().frmSelect_?.charaManager.GetListChara().FirstOrDefault(person => person.fukidashi is { } line && Language.LT(line, "") == balloon.Text) : null;
            return Unowned($"Balloon@{System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(balloon)}") with
            {
                Name = "Balloon",
                ZoomsWithLot = onLot,
                Speaker = talker is null ? null : PersonKey(talker),
            };
        }

        // Someone at work inside a building, seen through its cutaway: a passer-by's balloon may not hide their head.
        if (owner is CharaBase worker)
        {
            // Named as a screen of its own, so that its figure drawn into the lot's picture is heard again where that picture is drawn.
            var key = PersonKey(worker);
            return Unowned(key) with { Name = Detectors.Worker, Screen = key, IsFigure = true };
        }

        // The marks of the key focus lie over the screen's own pictures, as one of its elements would.
        if (owner is FocusMarks marks)
        {
            return Unowned($"FocusMarks@{System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(marks.Screen)}") with
            {
                Name = $"{marks.Screen.GetType().Name}.FocusMarks",
                Screen = $"{marks.Screen.GetType().Name}@{System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(marks.Screen)}",
                IsFigure = true,
                IsInPieces = true,
            };
        }

        // The finger is heard within the marks, as a piece of its own.
        if (owner is FocusFinger && owners_.TryPeek(out var around))
        {
            return around with { Key = around.Key + ":finger", Name = around.Name.Replace(".FocusMarks", ".FocusFinger", StringComparison.Ordinal), IsPointer = true };
        }

        // Each mark over a head on the lot is one of its own, so that marks stacked over one another show as two.
        if (owner is SelectForm.LotMark mark)
        {
            return Unowned($"LotMark@{mark.Index}") with { Name = Detectors.LotMarkName, Screen = Detectors.LotMarkName, ZoomsWithLot = true, IsFigure = true, IsOverHead = true, MayLeaveWindow = true };
        }

        // The ring where the pointer went down is the pointer's own mark, as the key focus's finger is: spreading from a press at the
        // window's edge it is cut there as the pointer is, and a player misses nothing of what they pressed.
        if (owner is TouchEffectControler.Ripple)
        {
            return Unowned($"TouchRing@{System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(owner)}") with { Name = Detectors.TouchRingName, IsFigure = true, IsPointer = true, MayLeaveWindow = true };
        }

        // A pressed button's picture that swells and fades over it passes over what it crosses, as a flash going off.
        if (owner is ButtonEffect)
        {
            return Unowned($"PressGlow@{System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(owner)}") with { Name = Detectors.PressGlowName, IsFigure = true, IsFlash = true };
        }

        // Money and gems flying to their counters are marks in flight, each moved by the logic: one rests where the next frame draws it again.
        if (owner is ResearchPointIcon)
        {
            return Unowned($"{Detectors.FlyingPointName}@{System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(owner)}") with { Name = Detectors.FlyingPointName, IsFigure = true, IsMark = true, IsDrawnByHook = true };
        }

        if (owner is not Element element)
        {
            return Unowned(owner.GetType().Name) with { IsChrome = owner is StatusBarLeft or StatusBarRight or GamePad, IsWorld = owner is SelectForm };
        }

        var g = Graphics.GetCurrent()!;
        var row = element.Screen.Row;
        var box = element.Box;
        DrawnArea Mapped(ElementBox place) => g.ToTarget(place.X, place.Y, place.Width, place.Height);

        var backgrounds = new HashSet<string>(StringComparer.Ordinal);
        DrawnArea? plate = null;
        DrawnArea? insideFrame = null;
        DrawnArea? framed = null;
        DrawnArea? insideFramed = null;
        string? plateKey = null;
        DrawnArea? panel = null;
        var crossesEdge = element.CrossesEdge;
        for (var parent = element.Parent; parent is not null; parent = parent.Parent)
        {
            crossesEdge |= parent.CrossesEdge;
            backgrounds.Add(KeyOf(parent, row));
            backgrounds.Add(KeyOf(parent, -1));
            // A card of bands inside outlines frames all that it holds, a count on a grade mark too, until a plate holds the card.
            if (plate is null && framed is null && parent is GradientElement { Outlines.Length: > 0 and var lines } && parent.Box.Width > 2 * lines && parent.Box.Height > 2 * lines)
            {
                framed = Mapped(parent.Box);
                insideFramed = Mapped(new ElementBox(parent.Box.X + lines, parent.Box.Y + lines, parent.Box.Width - (2 * lines), parent.Box.Height - (2 * lines)));
            }

            // A panel's picture, larger than a tile, is the plate of what is printed on it, as a chart's labels on its card. A balloon is its own plate.
            if (plate is null && panel is null && element is not BalloonElement && parent is PictureElement && parent.Box.Width > TileWidth && parent.Box.Height > TileHeight)
            {
                panel = Mapped(parent.Box);
            }

            if (plate is null && parent is WindowElement or BoxElement && !parent.Box.IsEmpty)
            {
                plate = Mapped(parent.Box);
                plateKey = KeyOf(parent, row);
                // A box draws each colour but its last as a line a unit wide around what follows; what a plate between covers is not seen.
                insideFrame = parent == element.Parent && parent is BoxElement { Colors.Length: > 1 and var colours } && parent.Box.Width > 2 * (colours - 1) && parent.Box.Height > 2 * (colours - 1)
                    ? Mapped(new ElementBox(parent.Box.X + colours - 1, parent.Box.Y + colours - 1, parent.Box.Width - (2 * (colours - 1)), parent.Box.Height - (2 * (colours - 1))))
                    : null;
            }
        }

        // A module is drawn inside an element of its host, and belongs to the host's screen.
        var host = owners_.TryPeek(out var outer) && outer.Screen is not null ? outer : null;
        // A module drawn after the element that holds it keeps its own screen, but waits under what is pushed over its host as the host does.
        var held = host is null && modules_.TryGetValue(element.Screen, out var moduleHost) ? moduleHost.HostScreen ?? (moduleHost.IsOverlay ? null : moduleHost.Screen) : null;
        // A bare element, an area that a hook draws in, is named for the layout's word for it.
        var kind = element.GetType() == typeof(Element) ? "Area" : element.GetType().Name.Replace("Element", "", StringComparison.Ordinal);
        var name = $"{element.Screen.GetType().Name}.{kind}#{element.Uid}" + (row >= 0 ? $"[{row}]" : "");
        var caption = element is TextElement && element.Parent is { Button: not null } button && element.PlaceX.Align == Place.Edge.Centre;
        return new Owner(KeyOf(element, row), name, backgrounds)
        {
            Box = element switch
            {
                TextBlockElement when !box.IsEmpty => Mapped(box),
                TextElement when caption => Mapped(element.Parent!.Box),
                _ => null,
            },
            MaxWidth = element is TextElement { MaxWidth: { } width } ? width * UnitPixels : null,
            // A tag hangs across its plate's corner on purpose.
            Plate = element.IsTag ? null : panel ?? plate,
            InsideFrame = element.IsTag ? null : insideFrame ?? insideFramed,
            FramedBox = insideFrame is null ? framed : null,
            TagOf = element.IsTag ? plateKey : null,
            Parent = element.Parent is { } holder ? KeyOf(holder, row) : null,
            ListRow = RowTop(element) is { Box.IsEmpty: false } rowTop ? Mapped(rowTop.Box) : null,
            InRow = RowTop(element) is { Parent: { } list } && row >= 0 ? $"{KeyOf(list, -1)}:{row}" : null,
            Rooms = RoomsIn(element, Mapped),
            IsDrawnByHook = element.GetType() == typeof(Element),
            // A sheet's guide arrow, as the key focus's finger, points in from beside what it points at, its point on it.
            IsPointer = element is SpriteElement { Animation: var arrow } && (arrow == RESGAME_SEB.MINI_ARROW00 || arrow == RESGAME_SEB.MINI_ARROW00_U),
            IsOverHead = element.IsOverHead || element is SpriteElement or PictureElement && element.Parent is SpriteElement { ImageId: not -1 } && element.PlaceY.Align == Place.Edge.Start && element.PlaceY.Offset < 0,
            IsTurnedAway = element is SpriteElement { Animation: var pose } && TurnedAway.Contains(pose),
            Sprite = element as SpriteElement,
            IsMark = !element.IsOverHead && element.Parent is not EmitterElement && (element.IsMark || element is SpriteElement { ImageId: -1, Animation: var sheet } && MarkSheets.Contains(sheet)),
            Speaker = (element.Speaker ?? (element.Parent is SpriteElement { ImageId: not -1 } person ? person : null)) is { } speaker ? KeyOf(speaker, row) : null,
            Tile = element.Parent is { Box: { IsEmpty: false, Width: <= TileWidth, Height: <= TileHeight } } tile ? Mapped(tile.Box) : null,
            IsOutlined = element is TextElement { Outline: { } outline } outlined && Detectors.ReadsOverPictures(outlined.Color, outline),
            IsOnScene = element is TextElement { Outline: null } && element.Parent is { IsScenery: true },
            IsWindowFrame = element is WindowElement,
            IsScenery = element.IsScenery,
            IsProp = element.IsProp,
            IsPerson = element is SpriteElement { ImageLayer: SebImage.FigureLayer },
            IsTopPlate = element is BoxElement && element.Parent is null,
            IsFigure = element is SpriteElement or PictureElement or GaugeElement || element.GetType() == typeof(Element),
            IsPlate = element is BoxElement or WindowElement or GradientElement or PictureElement or BalloonElement,
            Scale = element is SpriteElement && element.Scale > 100 ? element.Scale / 100f : 1,
            PixelScale = element is SpriteElement or PictureElement && element.Parent is not EmitterElement ? element.Scale / 100f * (element is PictureElement cell ? Blown(cell) : 1) : 1,
            // A still mark on a panel, as a star, a box to tick or a grade; people, who move and wear their own pictures, are no marks.
            IsIcon = plate is not null && element is PictureElement or SpriteElement { IsAnimated: false, ImageLayer: -1 },
            Screen = host?.Screen ?? $"{element.Screen.GetType().Name}@{System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(element.Screen)}",
            IsOverlay = host?.IsOverlay ?? (element.Screen.IsOverlay && !StandsOverTown(element.Screen)),
            HostScreen = host?.HostScreen ?? held,
            // A publicity panel easing in from past the window's edge moves slowly at first, yet is on its way as a notice entering is.
            IsPassing = element.Screen is InfoBar { IsOnItsWay: true } or PublicityInfoSub { IsSlidingIn: true },
            IsPausing = element.Screen is InfoBar { IsPausing: true },
            IsOpaque = element.Alpha == 255 && element is not BoxElement,
            // Light added over what lies below, as a projector's beam over a house, brightens it and hides none of it.
            IsSeeThrough = element.Alpha < 255 || element.AddsLight,
            AddsLight = element.AddsLight,
            // An emitter's particles pass over what they cross, as flashes going off or a shower of paper; each is a piece of its own,
            // for joined they would span the box they fall through and read as a backdrop that may leave the window.
            IsFlash = element.Parent is EmitterElement,
            IsInPieces = element.Parent is EmitterElement { IsStill: false },
            IsLettering = element.IsLettering,
            IsPrompt = element.IsPrompt || element.Parent is { IsPrompt: true },
            PicturedLanguage = element is PictureElement { Image.Id: >= 0 } picture ? PicturedWords.LanguageOf(picture.Image.Image) : null,
            // The menu buttons and the rank-up banner stand in one column under the display's outermost area.
            IsSideButton = element.Screen is MainScreen && element is PictureElement { Button: not null } && element.Parent is { Parent: null },
            IsShield = element.Button is { IsShield: true },
            IsDigits = element is NumberElement,
            Digits = element is NumberElement ? "digits" : "",
            // A shower over the whole window falls in past its edges, and one that is laid across them says so.
            MayLeaveWindow = element.Size == Element.Extent.Screen || element.Parent is EmitterElement { Size: Element.Extent.Screen } || crossesEdge || element.Screen is InfoBar { IsEntering: true } or PublicityInfoSub { IsSlidingIn: true },
        };
    }

    /// <summary>
    /// The rooms that a building's cutaway shows, measured from its top left, and the gondolas that its wheel carries: a notice
    /// resting there hides people, where over the roof or the wheel's rim it crosses scenery. A picture that names its front, as a
    /// theater's door and marquee, has that as its one room.
    /// </summary>
    private static IReadOnlyList<DrawnArea> RoomsIn(Element element, Func<ElementBox, DrawnArea> mapped)
    {
        if (element.Front is { } front)
        {
            return [mapped(new ElementBox(element.Box.X + front.X, element.Box.Y + front.Y, front.Width, front.Height))];
        }

        if (element.Screen is not BuildingSub building || (element != building.Cutaway && element != building.Wheel))
        {
            return [];
        }

        var corner = building.Cutaway.Box;
        return [.. building.Rooms.Where(room => room.RidesWheel == (element == building.Wheel))
            .Select(room => mapped(new ElementBox(corner.X + room.X, corner.Y + room.Y, room.Width, InteriorPlan.Room.Height)))];
    }

    /// <summary>
    /// Screens that the town draws that are none of its side-by-side controls. While the chart is up it stands over the whole town as a
    /// pushed screen would: the lot takes no touch and the back key closes the chart, and what it hides waits under it. A studio's
    /// progress panel is part of the lot's picture, judged with the lot in the lot's own shots; its close-up shows it alone over the lot.
    /// </summary>
    private static bool StandsOverTown(LayoutScreen screen) => screen is SubFormRankingSub or SubFormShootingInfoSub;

    /// <summary>The sheets of marks, as a mood's balloon or a spark, which hold no person.</summary>
    private static readonly HashSet<SebRef> MarkSheets = [RESGAME_SEB.PREVIEW_EMO00, RESGAME_SEB.EMOTION_ICON0, RESGAME_SEB.SPECIALEFFECT, RESGAME_SEB.PREVIEW_SNORE];

    /// <summary>The poses of people seen from behind, as a hall's guests facing the stage.</summary>
    private static readonly HashSet<SebRef> TurnedAway =
        [RESCHARA_SEB.CH_WAIT_UP, RESCHARA_SEB.CH_WALK_UP, RESCHARA_SEB.CH_WALK_UP_U, RESCHARA_SEB.CH_CAMERAMAN_UP, RESCHARA_SEB.CH_DIRECTOR_UP, RESCHARA_SEB.CH_PAUSE_UP, RESCHARA_SEB.CH_SIT_UP, RESCHARA_SEB.CH_CAMERA_UP];

    /// <summary>The element drawn as a list's row that holds this one, or itself, if any.</summary>
    private static Element? RowTop(Element element)
    {
        for (Element? at = element; at is not null; at = at.Parent)
        {
            if (at.Parent is ListElement)
            {
                return at;
            }
        }

        return null;
    }

    private sealed record Owner(string Key, string Name, IReadOnlySet<string> Backgrounds)
    {
        public DrawnArea? Box { get; init; }

        public float? MaxWidth { get; init; }

        public DrawnArea? Plate { get; init; }

        public DrawnArea? InsideFrame { get; init; }

        public DrawnArea? FramedBox { get; init; }

        public string? Parent { get; init; }

        public DrawnArea? Tile { get; init; }

        public bool IsOutlined { get; init; }

        public bool IsOnScene { get; init; }

        public bool IsWindowFrame { get; init; }

        public bool IsScenery { get; init; }

        public bool IsProp { get; init; }

        public bool IsPerson { get; init; }

        public bool IsTopPlate { get; init; }

        public string? TagOf { get; init; }

        public DrawnArea? ListRow { get; init; }

        public string? InRow { get; init; }

        public IReadOnlyList<DrawnArea> Rooms { get; init; } = [];

        public bool IsPausing { get; init; }

        public bool IsDrawnByHook { get; init; }

        public bool IsFigure { get; init; }

        public bool IsPlate { get; init; }

        public bool IsSeeThrough { get; init; }

        /// <summary>How much of its own paint the element lays on, from 0 to 1.</summary>
        public float Alpha { get; init; } = 1;

        public bool AddsLight { get; init; }

        /// <summary>How many times its art's own size a person's or a picture's art is drawn; digits and sparks keep their own.</summary>
        public float PixelScale { get; init; } = 1;

        /// <summary>How many times its own size a sprite is drawn.</summary>
        public float Scale { get; init; } = 1;

        public bool IsIcon { get; init; }

        /// <summary>Each of its pictures stands alone, as the corner marks around a focus, which would join into a frame.</summary>
        public bool IsInPieces { get; init; }

        public bool IsOverHead { get; init; }

        public string? Speaker { get; init; }

        public bool IsMark { get; init; }

        public bool IsTurnedAway { get; init; }

        /// <summary>The sprite that draws, whose pose is read as it draws.</summary>
        public SpriteElement? Sprite { get; init; }

        public bool IsPointer { get; init; }

        public bool IsFlash { get; init; }

        public bool IsLettering { get; init; }

        public string? PicturedLanguage { get; init; }

        public bool IsPrompt { get; init; }

        public bool IsChrome { get; init; }

        public bool IsSideButton { get; init; }

        public bool IsShield { get; init; }

        public bool MayLeaveWindow { get; init; }

        public bool IsWorld { get; init; }

        public string? Screen { get; init; }

        public bool IsOpaque { get; init; }

        public bool IsOverlay { get; init; }

        public string? HostScreen { get; init; }

        public bool IsPassing { get; init; }

        public bool ZoomsWithLot { get; init; }

        /// <summary>Numbers drawn in pictured digits, which count as text.</summary>
        public bool IsDigits { get; init; }

        public string Digits { get; init; } = "";
    }
}
