namespace Glimmerfold.Playtest;

/// <summary>Stages one shot in a hidden window and looks at what its frame asked to show.</summary>
public static partial class FitShot
{
    private const int FramesToSettle = 60;

    /// <summary>A resized window is laid out anew in the frame after it is seen.</summary>
    private const int FramesToRelayout = 2;

    /// <summary>The findings, one to a line as kind, element, rectangle and detail, tab-separated; an error starts its line with "!".</summary>
    /// <param name="continued">A folder whose first slot holds a game made in the other language, which the shot continues.</param>
    /// <param name="listsShortened">Adds a line for each text shown cut by the fitter or ending in dots, as <see cref="Shortened"/> writes it.</param>
    /// <param name="resizedTo">A window that the live game is resized to once the shot is staged, where its frames are judged.</param>
    /// <param name="listsFigures">Adds a line for each figure shown, as <see cref="FigureMark"/> starts it, for the screens to be weighed together.</param>
    public static string Look(string name, string language, int width, int height, string? continued = null, bool listsShortened = false, (int Width, int Height)? resizedTo = null, bool listsFigures = false)
    {
        List<Scene> scenes;
        var cuts = new HashSet<string>(StringComparer.Ordinal);
        var wholes = new Dictionary<string, Detectors.WholeWords>(StringComparer.Ordinal);
        TextFit.Cutting = (whole, cut) =>
        {
            cuts.Add(cut);
            wholes[Detectors.AsShown(cut)] = new(Detectors.AsShown(whole), Graphics.GetCurrent() is { } g ? TextFit.WidthAt(g, whole, TextFit.SmallestSize) : 0);
        };
        try
        {
            scenes = Scenes(Shot.All().Single(shot => shot.Name == name), language, width, height, continued, resizedTo);
        }
        catch (Exception error)
        {
            return "!" + (error is PlaytestException ? error.Message : error.ToString()).ReplaceLineEndings(" ");
        }
        finally
        {
            TextFit.Cutting = null;
        }

        var found = new List<Finding>();
        foreach (var scene in scenes)
        {
            // An element is found once for each thing wrong with it, as each of the pictures over it; the same fault seen again in a later
            // frame, its measures a little moved, is one.
            found.AddRange(Detectors.All(scene).Concat(Detectors.CutWords(scene, wholes)).Where(finding => !found.Any(known => IsSameFault(known, finding))));
        }

        var lines = found.Select(Line).Concat(listsShortened ? Shortened(scenes, cuts) : []).Concat(listsFigures ? Detectors.Figures(scenes).Select(FigureLine) : []);
        if (Environment.GetEnvironmentVariable("FIT_ITEMS") is { Length: > 0 })
        {
            lines = lines.Concat(scenes.SelectMany((scene, frame) => scene.Items.Select(item => FormattableString.Invariant($"# {frame}:{item.Order} {item.Kind} {item.Owner} {item.Element} ({item.Area.Left:0},{item.Area.Top:0})-({item.Area.Right:0},{item.Area.Bottom:0}) ink={item.Ink} fig={item.IsFigure} icon={item.IsIcon} plate={item.IsPlate} row={item.ListRow} leaves={item.MayLeaveWindow} slides={item.IsSliding} \"{item.Text}\" clip={item.Clip} frame={item.InsideOwnFrame} letters={item.Letters} contrast={item.Contrast:0.00} alpha={item.InkColor?.A:0.00} fades={item.IsFading} ground={item.Ground:X6} on={string.Join(",", item.Backgrounds)}"))));
        }

        return string.Join('\n', lines);
    }

    /// <summary>Whether two findings are one fault of one element: alike but for the measures in their words.</summary>
    public static bool IsSameFault(Finding a, Finding b) =>
        a.Kind == b.Kind && a.Element == b.Element && Measures().Replace(a.Detail, "#") == Measures().Replace(b.Detail, "#");

    [System.Text.RegularExpressions.GeneratedRegex(@"(?<![#\w])\d+([.,]\d+)*")]
    private static partial System.Text.RegularExpressions.Regex Measures();

    /// <summary>
    /// What each frame of the shot asked to show: one frame, or each of a strip's, which is taken for what moves. The frame
    /// after each tells what is on its way, which its edges may cut.
    /// </summary>
    public static List<Scene> Scenes(Shot shot, string language, int width, int height, string? continued = null, (int Width, int Height)? resizedTo = null)
    {
        // The shot may save, and the slot is shared: it plays on a copy.
        using var copy = continued is null ? null : new SlotCopy(continued);
        var options = new GameOptions(language, width, height, DataPath: copy?.Path, ContinuesSlot: copy is not null);
        // A hidden window paints only the frames that are judged, for the colours that the player sees; the lot's picture, which a
        // screen freezes under it, would cost every frame of the staging, and the words read on a screen lie on its own plates.
        using var window = new Glimmerfold.Desktop.GlWindow(shot.Name, width, height, hidden: true);
        // A window with margins, or dragged to a shape with them, paints them all the same: its margins are judged beside the lot
        // as a screen freezes it, blurred, and a picture that the margins keep must hold what the player would see.
        static bool HasMargins(int across, int down) => WindowShape.Fit(across, down).Area is var area && (area.Width < across || area.Height < down);
        var shutter = new Shutter(window.Renderer) { PaintsTargets = HasMargins(width, height) || (resizedTo is var (toAcross, toDown) && HasMargins(toAcross, toDown)) };
        using var game = new GameDriver(options, shutter, window.Fonts);
        var recorder = new FitRecorder();
        var scenes = new List<Scene>();
        shot.Stage(game);
        if (resizedTo is var (toWidth, toHeight))
        {
            // The player drags the window mid-screen: the screen carries on, laid out anew, from the state it was in.
            game.Host.Screen.Resize(toWidth, toHeight);
            game.Step(FramesToRelayout);
        }

        if (copy is not null && Language.Japanese() != (language == "ja"))
        {
            throw new PlaytestException($"The continued game did not switch to {language}.");
        }

        IReadOnlyList<string> madeNames = copy is null || AppData.GetInstance().frmSelect_ is not { } town ? [] : ContinuedGame.MadeNames(town);
        for (var frame = 0; frame < shot.Frames; frame++)
        {
            game.Step(frame == 0 ? 0 : Math.Max(0, shot.Interval - 2));
            var items = Record(game, recorder, shutter);
            var margins = Detectors.MarginsOf(shutter.ReadScreen(), recorder.Window, Bands.GoingOnPictures());
            var isBesideBlur = Bands.IsLotBlurred;
            var scene = new Scene(shot.Name, recorder.Window, FitRecorder.UnitPixels, language == "ja", items, TableWords.All()) { Margins = margins, IsBesideBlur = isBesideBlur, IsForDevelopers = shot.IsForDevelopers, LotEnds = recorder.LotEnds, IsLotAtItsTop = recorder.IsLotAtItsTop, LotPlates = recorder.LotPlates(), LotBoards = FitRecorder.LotBoards(), MadeNames = madeNames, Regions = FitRecorder.Regions(), LatinOfJapanese = TableWords.LatinOfJapanese() };
            scenes.Add(Detectors.WithMotion(scene, Record(game, recorder)));
        }

        // The frames after the last one, while a text is cut: a text that slides or unrolls into its clip is judged where it comes to rest.
        if (scenes.Any(scene => scene.Items.Any(item => item.Kind == ItemKind.Text && Detectors.IsCut(item))))
        {
            var later = new List<IReadOnlyList<Item>>();
            for (var step = 0; step < FramesToSettle; step++)
            {
                later.Add(Record(game, recorder));
            }

            scenes = [.. scenes.Select(scene => scene with { Items = [.. Detectors.SettleMotion(scene.Items, later)] })];
        }

        var top = GameDriver.Top;
        scenes[^1] = scenes[^1] with { Held = Held(game, recorder) };
        // Last, for the pointer moves the selection: only on the screen that was judged.
        scenes[^1] = scenes[^1] with { Unhovered = GameDriver.Top == top ? [.. Reach.Hovers(game, shot.Name)] : [] };
        return scenes;
    }

    /// <summary>Frames to let a screen's opening run out before it is judged for how it waits: a line typed out, a panel sliding in.</summary>
    private const int FramesToOpen = 60;

    /// <summary>Frames between two looks at a screen left alone.</summary>
    private const int HeldStep = 10;

    /// <summary>
    /// What a screen that a click anywhere moves on (one that takes only the enter key, or has a touch region over most of the window)
    /// shows, left alone, from once its opening has run out until it has waited <see cref="Detectors.LongestWait"/> frames; nothing
    /// for any other screen, or if another comes on top meanwhile, for then it did not wait.
    /// </summary>
    private static List<IReadOnlyList<Item>> Held(GameDriver game, FitRecorder recorder)
    {
        var top = GameDriver.Top;
        // A layout's buttons are recorded with their faces, which the framework's own drawn dialogs are not: only a layout is judged by its touch.
        var takesAnywhere = top is LayoutScreen && Detectors.TakesATouchAnywhere(FitRecorder.Regions(), recorder.Window);
        if (top is not SubFormEx { KeyFocus_.IsEnterOnly: true } && !takesAnywhere)
        {
            return [];
        }

        game.Step(FramesToOpen);
        var held = new List<IReadOnlyList<Item>>();
        for (var waited = 0; waited <= Detectors.LongestWait && GameDriver.Top == top; waited += HeldStep)
        {
            held.Add(Record(game, recorder));
            game.Step(HeldStep - 1);
        }

        return GameDriver.Top == top ? held : [];
    }

    /// <summary>Starts the line of a figure that the shot showed, weighed against the same figure on the other screens.</summary>
    public const char FigureMark = '=';

    private static string FigureLine(Detectors.ShownFigure figure) =>
        FormattableString.Invariant($"{FigureMark}{figure.Element}\t{figure.Text}\t{figure.Size}\t{figure.Area.Left:0}\t{figure.Area.Top:0}\t{figure.Area.Right:0}\t{figure.Area.Bottom:0}\t{(figure.Reach is { } reach ? reach.ToString("0", System.Globalization.CultureInfo.InvariantCulture) : "")}");

    /// <summary>A figure's line as <see cref="FigureLine"/> wrote it, for the screen given.</summary>
    public static Detectors.ShownFigure ParseFigure(string screen, string line)
    {
        var cells = line[1..].Split('\t');
        float At(int cell) => float.Parse(cells[cell], System.Globalization.CultureInfo.InvariantCulture);
        return new(screen, cells[0], cells[1], int.Parse(cells[2], System.Globalization.CultureInfo.InvariantCulture), new DrawnArea(At(3), At(4), At(5), At(6)), cells[7].Length > 0 ? At(7) : null);
    }

    /// <summary>Starts the line of a text that ends in dots: the fitter's cut, or the game's own words.</summary>
    public const char ShortenedMark = '~';

    /// <summary>
    /// Each text the shot shows cut by the fitter or ending in dots, once, as "~cut" or "~own", the element and the text, tab-separated:
    /// a cut is a line as the fitter cut it, or a block's last line where its cut ends; a title cut before its count ends in no dots.
    /// </summary>
    public static IEnumerable<string> Shortened(IEnumerable<Scene> scenes, IReadOnlySet<string> cuts)
    {
        // The fit check reads a typed name without the mark that keeps it from being translated.
        var whole = cuts.Select(cut => cut.Replace(Language.Verbatim, "", StringComparison.Ordinal).ReplaceLineEndings(" ")).ToList();
        bool IsCut(string text) => whole.Any(cut => cut == text || (text.EndsWith(TextFit.CutMark, StringComparison.Ordinal) && cut.EndsWith(text, StringComparison.Ordinal)));
        return scenes.SelectMany(scene => scene.Items)
            .Where(item => item.Kind == ItemKind.Text && item.Glyphs.Count == 0 && item.Area.Width > 0)
            .Select(item => (item.Element, Text: item.Text.ReplaceLineEndings(" ")))
            .Distinct()
            .Where(text => text.Text.EndsWith(TextFit.CutMark, StringComparison.Ordinal) || text.Text.EndsWith('\u2026') || IsCut(text.Text))
            .Select(text => $"{ShortenedMark}{(IsCut(text.Text) ? "cut" : "own")}\t{text.Element}\t{text.Text}");
    }

    /// <param name="painted">Paints the frame and reads each line's contrast with what lies beside its letters.</param>
    private static List<Item> Record(GameDriver game, FitRecorder recorder, Shutter? painted = null)
    {
        recorder.Start();
        Graphics.Listener = recorder;
        if (painted is not null)
        {
            painted.IsOpen = true;
        }

        try
        {
            game.Step();
        }
        finally
        {
            Graphics.Listener = null;
            if (painted is not null)
            {
                painted.IsOpen = false;
            }
        }

        if (painted is null)
        {
            return [.. recorder.Items];
        }

        var frame = painted.ReadScreen();
        return [.. recorder.Items.Select(item => item is { Kind: ItemKind.Text, InkColor: { } ink } ? Measured(item, Contrast.Read(frame, item, ink, Contrast.LooksPastHairlines)) : item)];
    }

    private static Item Measured(Item text, (float Ratio, int Ground)? reading) => text with { Contrast = reading?.Ratio, Ground = reading?.Ground };

    public static Finding? Parse(string screen, string line)
    {
        var cells = line.Split('\t');
        if (cells.Length < 7)
        {
            return null;
        }

        float At(int cell) => float.Parse(cells[cell], System.Globalization.CultureInfo.InvariantCulture);
        return new Finding(cells[0], screen, cells[1], new DrawnArea(At(2), At(3), At(4), At(5)), cells[6]);
    }

    private static string Line(Finding finding) =>
        FormattableString.Invariant($"{finding.Kind}\t{finding.Element}\t{finding.Area.Left:0}\t{finding.Area.Top:0}\t{finding.Area.Right:0}\t{finding.Area.Bottom:0}\t{finding.Detail.Replace('\t', ' ')}");
}
