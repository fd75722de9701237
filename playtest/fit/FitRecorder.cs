namespace Glimmerfold.Playtest;

/// <summary>Hears one frame of drawing and keeps it as the items of a <see cref="Scene"/>, each owned by the element that drew it.</summary>
internal sealed partial class FitRecorder : IDrawListener
{
    /// <summary>A picture no larger than this on both sides, in drawing units, is a face or an icon rather than a plate.</summary>
    private const int FigureSide = 48;

    /// <summary>An icon's plate with its caption is no larger than this, in drawing units; a dialog's plate is no tile.</summary>
    private const int TileWidth = 64;

    private const int TileHeight = 32;

    /// <summary>The screen's own clip stops a few pixels short of the window's edge.</summary>
    private const int EdgeSlack = 4;

    private readonly Stack<Owner> owners_ = new();
    private readonly List<Item> items_ = [];

    /// <summary>The corners of the copies that make the last line's outline so far, as a box of their top left corners.</summary>
    private DrawnArea? copies_;
    private readonly Dictionary<string, int> pictures_ = new(StringComparer.Ordinal);
    private readonly Dictionary<LayoutScreen, Owner> modules_ = [];
    private DrawnArea window_;
    private int order_;

    /// <summary>The texts that the lines heard now are laid out from, the outermost first: a wrapped label's own text holds over the layout that draws its lines.</summary>
    private readonly List<string> words_ = [];
    private int wordsCount_;

    /// <summary>The picture heard last, while it is one draw of its owner's: a frame of pieces joined is none of their own frames.</summary>
    private int lonePicture_ = -1;

    public IReadOnlyList<Item> Items => items_;

    public DrawnArea Window => window_;

    /// <summary>The window's sides past which the lot's camera can go no further, so that what the lot shows cut there is never seen whole.</summary>
    public (bool Left, bool Right) LotEnds { get; private set; }

    /// <summary>The lot's camera has risen as far as it goes, so that what the window's top cuts is never seen whole.</summary>
    public bool IsLotAtItsTop { get; private set; }

    public static float UnitPixels => GameView.GetInstance().GetWidth() / (float)SubFormEx.GetGameWidth();

    /// <summary>Where the lot's plates with words stood in the frame just drawn, in the window's pixels.</summary>
    public IReadOnlyList<DrawnArea> LotPlates() =>
        AppData.GetInstance().frmSelect_ is { } town
            ? [.. town.WordsShown.Select(box => new DrawnArea(window_.Left + (box.X * UnitPixels), window_.Top + (box.Y * UnitPixels), window_.Left + (box.Right * UnitPixels), window_.Top + (box.Bottom * UnitPixels)))]
            : [];

    /// <summary>Which of <see cref="LotPlates"/> are the slots' name boards.</summary>
    public static IReadOnlyList<int> LotBoards() => AppData.GetInstance().frmSelect_ is { } town ? [.. town.BoardsShown] : [];

    public void Start()
    {
        var view = GameView.GetInstance();
        window_ = new DrawnArea(view.GetX(), view.GetY(), view.GetX() + view.GetWidth(), view.GetY() + view.GetHeight());
        order_ = 0;
        LotEnds = AppData.GetInstance().frmSelect_ is { } lot ? (lot.camX == lot.GetCameraMaxX(), lot.camX == lot.GetCameraMinX()) : default;
        IsLotAtItsTop = AppData.GetInstance().frmSelect_ is { } town && town.camY == town.GetCameraMaxY();
        items_.Clear();
        lonePicture_ = -1;
        pictures_.Clear();
        modules_.Clear();
        owners_.Clear();
        instances_.Clear();
        words_.Clear();
    }

    /// <summary>An element's own, and only that: what the lot draws of itself is heard as the lot's where its picture is drawn.</summary>
    public object? Current => owners_.TryPeek(out var top) && top.Screen is not null ? top with { MaxWidth = top.MaxWidth / UnitPixels * TargetPixels } : null;

    public void Enter(object owner)
    {
        if (owner is HeardOnPicture { Owner: Owner held } again)
        {
            // Words that an element left on the lot's picture are its own where the lot is drawn, at the lot's zoom, and read as a screen's.
            owners_.Push(held with
            {
                Box = Map(again, held.Box),
                Plate = Map(again, held.Plate),
                InsideFrame = Map(again, held.InsideFrame),
                FramedBox = Map(again, held.FramedBox),
                Tile = Map(again, held.Tile),
                ListRow = Map(again, held.ListRow),
                Rooms = [.. held.Rooms.Select(room => Map(again, room) ?? room)],
                MaxWidth = held.MaxWidth * again.Ratio * TargetPixels,
                ZoomsWithLot = true,
            });
            return;
        }

        var described = Describe(owner);
        if (owner is ModuleElement { Current: { } module })
        {
            modules_[module] = described;
        }
        else if (owner is Element element && modules_.TryGetValue(element.Screen, out var host))
        {
            // A module's screen lies on the element that holds it, whose touch region is the module's button: what it draws is that button's face.
            described = described with { Backgrounds = new HashSet<string>([.. described.Backgrounds, .. host.Backgrounds, host.Key], StringComparer.Ordinal) };
        }

        owners_.Push(described);
    }

    public void Leave() => owners_.Pop();

    public void Strength(float share)
    {
        if (owners_.TryPop(out var top))
        {
            owners_.Push(top with { Alpha = share });
        }
    }

    /// <summary>
    /// How many of the game's pixels one pixel of a picture's cell covers in its box, the narrower way: a cell of 18 drawn 54 wide is
    /// blown up three times. A stretched or tiled frame and a picture not yet shown keep their pixel, and every picture does when the
    /// check is told not to weigh a picture's box against its cell, with the variable GLIMMERFOLD_FIT_ART_SCALE at 0.
    /// </summary>
    private static float Blown(PictureElement picture)
    {
        if (!Detectors.WeighsArtCells || picture.IsNineSlice || picture.IsTiled || picture.Box.IsEmpty || picture.Image is not { Id: >= 0 } shown || shown.Image is not { } image)
        {
            return 1;
        }

        var width = picture.CellSize.x == -1 ? image.Width : picture.CellSize.x;
        var height = picture.CellSize.y == -1 ? image.Height : picture.CellSize.y;
        return width <= 0 || height <= 0 ? 1 : Math.Min(picture.Box.Width / (float)width, picture.Box.Height / (float)height);
    }

    public void BeginWords(string text)
    {
        wordsCount_ += words_.Count == 0 ? 1 : 0;
        words_.Add(text);
    }

    public void EndWords() => words_.RemoveAt(words_.Count - 1);

    public void Text(string text, DrawnArea area, int size, DrawnArea? clip) => Text(text, area, size, clip, null);

    public void Text(string text, DrawnArea area, int size, DrawnArea? clip, DrawnArea ink) => Text(text, area, size, clip, (DrawnArea?)ink);

    private void Text(string text, DrawnArea area, int size, DrawnArea? clip, DrawnArea? ink)
    {
        var isTyped = Language.IsVerbatim(text);
        text = isTyped ? text.Replace(Language.Verbatim, "", StringComparison.Ordinal) : text;
        var owner = owners_.TryPeek(out var top) ? top : Unowned("text:" + text);

        // An outline is the same text drawn first a pixel or two aside in each direction: the last copy is the text.
        if (items_.Count > 0 && items_[^1] is { Kind: ItemKind.Text } last && last.Owner == owner.Key && last.Text == text
            && Math.Abs(last.Area.Left - area.Left) < size / 2f && Math.Abs(last.Area.Top - area.Top) < size / 2f)
        {
            // Each copy so far was drawn in the outline's colour: the farthest of them from this one tells its width.
            copies_ = copies_ is { } seen ? Union(seen, Corner(last.Area)) : Corner(last.Area);
            var width = Math.Max(Math.Max(Math.Abs(copies_.Value.Left - area.Left), Math.Abs(copies_.Value.Right - area.Left)),
                Math.Max(Math.Abs(copies_.Value.Top - area.Top), Math.Abs(copies_.Value.Bottom - area.Top)));
            items_[^1] = last with { Area = area, Clip = Narrowed(clip), Ink = ink, EdgeColor = last.InkColor, EdgeWidth = width };
            return;
        }

        copies_ = null;

        items_.Add(new Item(ItemKind.Text, owner.Key, owner.Name, area, order_++)
        {
            Text = text,
            Size = size,
            Ink = ink,
            Clip = Narrowed(clip),
            Box = owner.Box,
            MaxWidth = owner.MaxWidth,
            Plate = owner.Plate,
            InsideFrame = owner.InsideFrame,
            FramedBox = owner.FramedBox,
            Backgrounds = owner.Backgrounds,
            Parent = owner.Parent,
            Tile = owner.Tile,
            IsOutlined = owner.IsOutlined,
            IsOnScene = owner.IsOnScene,
            TagOf = owner.TagOf,
            ListRow = owner.ListRow,
            IsChrome = owner.IsChrome,
            IsSideButton = owner.IsSideButton,
            IsWorld = owner.IsWorld,
            ZoomsWithLot = owner.ZoomsWithLot,
            MayLeaveWindow = owner.MayLeaveWindow,
            Screen = owner.Screen,
            IsOverlay = owner.IsOverlay,
            HostScreen = owner.HostScreen,
            IsSliding = owner.IsPassing,
            IsTyped = isTyped,
            IsWrittenByHook = owner.IsDrawnByHook,
            Words = words_.Count > 0 ? new(words_[0], wordsCount_) : null,
        });
    }

    public void Letters(DrawnArea ink)
    {
        if (items_.Count > 0 && items_[^1] is { Kind: ItemKind.Text } last)
        {
            items_[^1] = last with { Letters = ink };
        }
    }

    public void Ink(ColorF color)
    {
        if (items_.Count > 0 && items_[^1] is { Kind: ItemKind.Text } last)
        {
            items_[^1] = last with { InkColor = color };
        }
    }

    public void Picture(DrawnArea area, DrawnArea? clip) => Picture(area, clip, area);

    /// <summary>A form that no element draws, such as a developer's list, may paint the window over in one solid colour, hiding all under it.</summary>
    public void Fill(DrawnArea area, DrawnArea? clip, bool isOpaque)
    {
        Picture(area, clip);
        if (!owners_.TryPeek(out _) && isOpaque)
        {
            items_[^1] = items_[^1] with { IsOpaque = true };
        }
    }

    /// <summary>Whether a picture that no element drew has the size of the window that a form on the stack draws by itself, as the menu's.</summary>
    private static bool IsFormsWindow(DrawnArea area)
    {
        var forms = FormManagerBase.GetInstance();
        for (int index = 0; index < forms.GetFormsNum(); index++)
        {
            if (forms.GetForm(index).CentredWindow is var (width, height) && Graphics.GetCurrent()?.ToTarget(0, 0, width, height) is { } size
                && Math.Abs(area.Width - size.Width) < 1 && Math.Abs(area.Height - size.Height) < 1)
            {
                return true;
            }
        }

        return false;
    }

    public void Picture(DrawnArea area, DrawnArea? clip, DrawnArea ink)
    {
        if (!owners_.TryPeek(out var owner))
        {
            // What a form that no element draws, such as a dialog, lays down covers what lies under it, each piece apart.
            items_.Add(new Item(ItemKind.Picture, $"unheard#{order_}", "Unheard", area, order_++) { Ink = ink, Clip = Narrowed(clip), MayLeaveWindow = true, IsWindowFrame = IsFormsWindow(area) });
            return;
        }

        // The pad's keys and the status plates stay apart: joined, the pad's two corner keys would span the bottom edge.
        if (!owner.IsChrome && !owner.IsInPieces && pictures_.TryGetValue(owner.Key, out var index))
        {
            var known = items_[index];
            var union = Union(known.Area, area);
            // A piece laid inside the first, as a gauge's fill in its bar, keeps the first's frame; pieces side by side have none.
            var isWithin = union == known.Area;
            lonePicture_ = isWithin && known.InsideOwnFrame is not null ? -2 : -1;
            items_[index] = known with
            {
                InsideOwnFrame = isWithin ? known.InsideOwnFrame : null,
                Area = union,
                Ink = Union(known.Ink ?? known.Area, ink),
                InkParts = [.. known.InkParts.Count > 0 ? known.InkParts : [known.Ink ?? known.Area], ink],
                Order = order_++,
                IsFigure = owner.IsFigure && IsSmall(union, owner.Scale),
                IsIcon = owner.IsIcon && IsSmall(union, owner.Scale),
                MayLeaveWindow = known.MayLeaveWindow || IsBackdrop(union),
                Glyphs = owner.IsDigits ? [.. known.Glyphs, GlyphInk(ink, clip)] : known.Glyphs,
                Pieces = owner.IsDrawnByHook ? [.. known.Pieces, ink] : known.Pieces,
            };
            return;
        }

        pictures_[owner.Key] = items_.Count;
        lonePicture_ = owner.IsDigits ? -1 : items_.Count;
        items_.Add(new Item(owner.IsDigits ? ItemKind.Text : ItemKind.Picture, owner.Key, owner.Name, area, order_++)
        {
            Text = owner.Digits,
            Size = (int)area.Height,
            Ink = ink,
            Glyphs = owner.IsDigits ? [GlyphInk(ink, clip)] : [],
            Pieces = owner.IsDrawnByHook ? [ink] : [],
            Plate = owner.Plate,
            InsideFrame = owner.InsideFrame,
            FramedBox = owner.FramedBox,
            Clip = Narrowed(clip),
            Backgrounds = owner.Backgrounds,
            Parent = owner.Parent,
            Tile = owner.Tile,
            ListRow = owner.ListRow,
            InRow = owner.InRow,
            Rooms = owner.Rooms,
            IsWindowFrame = owner.IsWindowFrame,
            IsTopPlate = owner.IsTopPlate,
            IsScenery = owner.IsScenery,
            IsProp = owner.IsProp,
            IsPerson = owner.IsPerson,
            IsDrawnByHook = owner.IsDrawnByHook,
            IsOverHead = owner.IsOverHead,
            Speaker = owner.IsOverHead || owner.IsMark || owner.Name == "Balloon" ? owner.Speaker : null,
            IsMark = owner.IsMark,
            // Asked as the picture is drawn, when a key frame's pose, as one walking up the stage, has taken the sprite's own.
            IsTurnedAway = owner.Sprite is { } sprite ? TurnedAway.Contains(sprite.ShownAnimation) : owner.IsTurnedAway,
            IsPointer = owner.IsPointer,
            IsFigure = owner.IsFigure && IsSmall(area, owner.Scale),
            IsPlate = owner.IsPlate,
            IsIcon = owner.IsIcon && IsSmall(area, owner.Scale),
            IsLettering = owner.IsLettering,
            IsPrompt = owner.IsPrompt,
            PicturedLanguage = owner.PicturedLanguage,
            IsFlash = owner.IsFlash,
            IsChrome = owner.IsChrome,
            IsSideButton = owner.IsSideButton,
            IsWorld = owner.IsWorld,
            ZoomsWithLot = owner.ZoomsWithLot,
            MayLeaveWindow = owner.MayLeaveWindow || IsBackdrop(area),
            IsOpaque = owner.IsOpaque,
            PixelScale = owner.PixelScale,
            IsSeeThrough = owner.IsSeeThrough,
            Alpha = owner.Alpha,
            AddsLight = owner.AddsLight,
            Screen = owner.Screen,
            IsOverlay = owner.IsOverlay,
            HostScreen = owner.HostScreen,
            IsSliding = owner.IsPassing,
            IsPausing = owner.IsPausing,
        });
    }

    public void Frame(DrawnArea inside)
    {
        if (lonePicture_ >= 0 && lonePicture_ == items_.Count - 1)
        {
            items_[^1] = items_[^1] with { InsideOwnFrame = inside };
        }
    }

    public void Divider(DrawnArea line)
    {
        if (lonePicture_ >= 0 && lonePicture_ == items_.Count - 1)
        {
            items_[^1] = items_[^1] with { Dividers = [.. items_[^1].Dividers, line] };
        }
    }

    public void Touch(DrawnArea area, int kind, int value) => Touch(area, kind, value, priority: 1, passesOn: false);

    public void Touch(DrawnArea area, int kind, int value, int priority, bool passesOn)
    {
        // The lot's drag region and a screen's catch-all tap are no buttons.
        if (area.Width * area.Height >= window_.Width * window_.Height / 2)
        {
            return;
        }

        var owner = owners_.TryPeek(out var top) ? top : Unowned($"touch:{(Key.STATE)kind}:{value}");
        // Most kinds of region are cut at the window's edge as they are registered: what they reach past it takes no touch.
        DrawnArea? clip = Key.TOUCHPARAMS[(Key.STATE)kind][GameView.TPARAM_SCREEN] == 1 ? window_ : null;
        items_.Add(new Item(ItemKind.Touch, owner.Key, owner.Name, area, order_++)
        {
            Clip = clip,
            Backgrounds = owner.Backgrounds,
            IsChrome = owner.IsChrome,
            IsSideButton = owner.IsSideButton,
            IsShield = owner.IsShield,
            IsWorld = owner.IsWorld,
            MayLeaveWindow = owner.MayLeaveWindow,
            Priority = priority,
            PassesOn = passesOn,
            Region = new RegionKey(ViewSurface, kind, value),
            Screen = owner.Screen,
        });
    }

    private const string ViewSurface = "view";
    private const string PadSurface = Detectors.SoftKeySurface;

    public void SurfaceKey(DrawnArea face, int id, int value) =>
        items_.Add(new Item(ItemKind.Touch, PadSurface, $"GamePad.{(GamePad.ID)id}", face, order_++) { IsChrome = true, Region = new RegionKey(PadSurface, id, value) });

    /// <summary>The regions of the game view and the pad as they will take the next touch, in the window's pixels.</summary>
    public static IReadOnlyList<StoredRegion> Regions()
    {
        var stored = new List<StoredRegion>();
        foreach (var (surface, name) in new (SurfaceBase, string)[] { (GameView.GetInstance(), ViewSurface), (GamePad.GetInstance(), PadSurface) })
        {
            var unit = surface.GetScaleRatio() / 100;
            for (var index = 0; index < surface.GetComponentLength(); index++)
            {
                var region = surface.GetComponent(index);
                var area = new DrawnArea(surface.GetX() + (region.x * unit), surface.GetY() + (region.y * unit), surface.GetX() + ((region.x + region.width) * unit), surface.GetY() + ((region.y + region.height) * unit));
                stored.Add(new StoredRegion(new RegionKey(name, region.id, region.value), area, region.GetPriority(), region.Check(TouchOption.FLAG_THROUGH))
                {
                    IsHeld = surface.CheckFirstTouch(region.id, region.value),
                });
            }
        }

        // Offered from the highest priority down, and among equals from the last registered, as the surfaces' manager offers it.
        return [.. stored.Select((region, at) => (region, at)).OrderByDescending(pair => pair.region.Priority).ThenByDescending(pair => pair.at).Select(pair => pair.region)];
    }

    /// <summary>The target's pixels of one drawing unit, where the element draws now.</summary>
    private static float TargetPixels => Graphics.GetCurrent()!.ToTarget(0, 0, 1, 1).Width;

    private static DrawnArea? Map(HeardOnPicture again, DrawnArea? area) =>
        area is { } inPicture && again.Map(inPicture) is var drawn ? Graphics.GetCurrent()!.ToTarget(drawn.Left, drawn.Top, drawn.Width, drawn.Height) : null;

    /// <summary>A backdrop spans the window one way or the other, and may reach past it.</summary>
    private bool IsBackdrop(DrawnArea area) => area.Width >= window_.Width * 0.9f || area.Height >= window_.Height * 0.9f;

    /// <summary>A figure is judged at its own size: a person drawn at double size, as a nominee on the award hall's screen, is still a face.</summary>
    private static bool IsSmall(DrawnArea area, float scale) =>
        area.Width <= FigureSide * UnitPixels * scale && area.Height <= FigureSide * UnitPixels * scale;

    private DrawnArea GlyphInk(DrawnArea ink, DrawnArea? clip) => Narrowed(clip) is { } cut ? Clipped(ink, cut) : ink;

    private static DrawnArea Clipped(DrawnArea a, DrawnArea clip) =>
        new(Math.Max(a.Left, clip.Left), Math.Max(a.Top, clip.Top), Math.Max(Math.Max(a.Left, clip.Left), Math.Min(a.Right, clip.Right)), Math.Max(Math.Max(a.Top, clip.Top), Math.Min(a.Bottom, clip.Bottom)));

    private static DrawnArea Corner(DrawnArea a) => new(a.Left, a.Top, a.Left, a.Top);

    private static DrawnArea Union(DrawnArea a, DrawnArea b) => new(Math.Min(a.Left, b.Left), Math.Min(a.Top, b.Top), Math.Max(a.Right, b.Right), Math.Max(a.Bottom, b.Bottom));

    private static string PersonKey(CharaBase person) =>
        $"{(person.charaY < CharaManager.FRONT_Y ? Detectors.Worker : Detectors.PasserBy)}@{System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(person)}";

    private static Owner Unowned(string key) => new(key, key, new HashSet<string>(StringComparer.Ordinal));

    /// <summary>
    /// Two screens of one kind, such as two notices at once, are each an owner of their own, and so is one screen that the lot
    /// draws again at another place in the same frame, as the plate of each empty slot: joined, two plates would be one box.
    /// </summary>
    private string KeyOf(Element element, int row) => $"{element.Screen.GetType().Name}#{element.Uid}:{row}" + (InstanceOf(element.Screen) is > 0 and var instance ? $"@{instance}" : "");

    private readonly Dictionary<(object Screen, int X, int Y), int> instances_ = [];

    /// <summary>0 for the first screen of its kind, at its place, that the frame draws, then 1, 2 and on.</summary>
    private int InstanceOf(object screen)
    {
        var drawn = screen is SubFormEx form ? (screen, form.leftX, form.topY) : (screen, 0, 0);
        if (!instances_.TryGetValue(drawn, out var instance))
        {
            instance = instances_.Keys.Count(other => other.Screen.GetType() == screen.GetType());
            instances_[drawn] = instance;
        }

        return instance;
    }

    /// <summary>A clip that holds the whole game area cuts nothing that the window's edges would not.</summary>
    private DrawnArea? Narrowed(DrawnArea? clip) =>
        clip is { } area && area.Left <= window_.Left + EdgeSlack && area.Top <= window_.Top + EdgeSlack && area.Right >= window_.Right - EdgeSlack && area.Bottom >= window_.Bottom - EdgeSlack ? null : clip;
}
