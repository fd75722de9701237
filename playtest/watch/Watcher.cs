using System.Runtime.CompilerServices;
using Glimmerfold.Desktop;

namespace Glimmerfold.Playtest;

/// <summary>
/// Listens to every frame of a game being played in a hidden window, paints the frames that the player is looking at — each one within
/// half a second after an input, and every fifth otherwise — and judges them with the fit check's detectors and those of play.
/// </summary>
internal sealed class Watcher : IDisposable
{
    /// <summary>After an input, the player watches what it does this long, every frame.</summary>
    private const double Watched = 0.5;

    /// <summary>Otherwise one frame in this many is judged.</summary>
    private const int Every = 5;

    /// <summary>Frames kept to tell how long what a press lands on had been drawn.</summary>
    private const int Kept = 24;

    /// <summary>A press held longer than this, or moved further, is a drag, not a press of a control.</summary>
    private const double LongestPress = 0.5;

    /// <summary>The frames after a drag of the window that lay the screens out anew, which are not judged.</summary>
    private const int FramesToRelayout = 2;

    private readonly GameDriver game_;
    private readonly Shutter shutter_;
    private readonly string name_;
    private readonly string pictures_;

    /// <summary>The window the game began in, in its pictures' names: each shape's game numbers its findings from one.</summary>
    private readonly string firstShape_;
    private readonly FitRecorder recorder_ = new();
    private readonly List<WatchedFrame> history_ = [];
    private readonly List<OpenPress> presses_ = [];
    private readonly Dictionary<string, int> seen_ = new(StringComparer.Ordinal);
    private readonly List<(string Stack, Scene Scene)> figures_ = [];
    private readonly IReadOnlySet<string> tableWords_ = TableWords.All();
    private readonly IReadOnlySet<string> latin_ = TableWords.LatinOfJapanese();

    /// <summary>Each line that the fitter has cut in the game so far, as shown, with the whole of it: the words that a screen cut in play.</summary>
    private readonly Dictionary<string, Detectors.WholeWords> wholes_ = new(StringComparer.Ordinal);
    private (WatchedFrame Frame, PixelBuffer Picture)? pending_;

    /// <summary>What the frame before the one waiting to be judged showed, and what the last frame showed.</summary>
    private IReadOnlyList<Item>? beforePending_, lastItems_;
    private string lastShape_ = "";
    private int relaidUntil_;
    private double lastInput_ = double.MinValue;
    private bool judges_;
    private int soundsBefore_;

    public Watcher(GameDriver game, Shutter shutter, string name, string pictures)
    {
        (game_, shutter_, name_, pictures_) = (game, shutter, name, pictures);
        firstShape_ = Shape;
        game.Host.BeforeFrame = Before;
        game.Host.AfterFrame = After;
        TextFit.Cutting = (whole, cut) =>
            wholes_[Detectors.AsShown(cut)] = new(Detectors.AsShown(whole), Graphics.GetCurrent() is { } g ? TextFit.WidthAt(g, whole, TextFit.SmallestSize) : 0);
    }

    /// <summary>Each finding once for its kind, element and top screen, as it was first seen, with the path of its picture.</summary>
    public List<(Finding Finding, string Picture)> Findings { get; } = [];

    public int Judged { get; private set; }

    /// <summary>How many frames the game has judged and played, as the workers print it.</summary>
    public string Progress => FormattableString.Invariant($"#judged\t{Judged}\t{game_.Host.Frames}");

    /// <summary>The first frame that is judged: those before it are played with the shutter closed, and no press of theirs is followed.</summary>
    public int From { get; init; }

    /// <summary>Something to do before a frame, as a live resize, which may change the window the frame is drawn in.</summary>
    public Action? BeforeEachFrame { get; set; }

    private double Now => game_.Host.Clock.Elapsed.TotalSeconds;

    /// <summary>The top screen refused presses as the frame began, as one that has only just come up does.</summary>
    private bool wasHolding_;

    /// <summary>The window as the player has it now, which a drag may have changed.</summary>
    private string Shape => FormattableString.Invariant($"{game_.Host.Screen.Width}x{game_.Host.Screen.Height}");

    private void Before()
    {
        BeforeEachFrame?.Invoke();
        if (game_.Host.Input.HasInputWaiting)
        {
            lastInput_ = Now;
        }

        judges_ = game_.Host.Frames >= From && (Now - lastInput_ <= Watched || game_.Host.Frames % Every == 0);
        wasHolding_ = FormManager.GetInstance().IsHoldingPresses;
        soundsBefore_ = ((SilentAudio)game_.Host.Audio).Starts;
        recorder_.Start();
        Graphics.Listener = recorder_;
        shutter_.IsOpen = judges_;
    }

    private void After()
    {
        Graphics.Listener = null;
        shutter_.IsOpen = false;
        var top = GameDriver.Top;
        var stack = string.Join(" > ", FormManager.GetInstance().Forms.Select(form => form.GetType().Name));
        var picture = judges_ ? shutter_.ReadScreen() : null;
        List<Item> items = picture is null ? [.. recorder_.Items]
            : [.. recorder_.Items.Select(item => item is { Kind: ItemKind.Text, InkColor: { } ink } && Contrast.Read(picture, item, ink, Contrast.LooksPastHairlines) is var reading ? item with { Contrast = reading?.Ratio, Ground = reading?.Ground } : item)];
        var screen = FormattableString.Invariant($"{name_} {Shape} frame {game_.Host.Frames} [{stack}]");
        var scene = new Scene(screen, recorder_.Window, FitRecorder.UnitPixels, Language.Japanese(), items, tableWords_)
        {
            LotEnds = recorder_.LotEnds,
            IsLotAtItsTop = recorder_.IsLotAtItsTop,
            LotPlates = judges_ ? recorder_.LotPlates() : [],
            LotBoards = judges_ ? FitRecorder.LotBoards() : [],
            Regions = judges_ ? FitRecorder.Regions() : [],
            LatinOfJapanese = latin_,
        };
        var frame = new WatchedFrame(game_.Host.Frames, Now, stack, scene)
        {
            Shape = Shape,
            IsBlurred = BlurControl.GetInstance() is { BlurFrame: >= 0 },
            Modal = top is null ? null : KeyOf(top),
            Ranks = Ranks(),
        };

        // A dragged window is laid out anew in the frames after it is seen, which the player sees for a moment only.
        if (frame.Shape != lastShape_)
        {
            (lastShape_, relaidUntil_) = (frame.Shape, frame.Number + FramesToRelayout);
        }

        if (pending_ is var (judged, shown) && judged.Number > relaidUntil_)
        {
            Judge(judged with { Scene = Detectors.WithMotion(judged.Scene, items, beforePending_) }, shown);
        }

        pending_ = null;

        if (picture is not null)
        {
            pending_ = (frame, picture);
            beforePending_ = lastItems_;
        }

        lastItems_ = items;

        history_.Add(frame);
        if (history_.Count > Kept)
        {
            history_.RemoveAt(0);
        }

        Follow(frame, picture);
    }

    /// <summary>Notes a press as its button goes down, and judges it once it is answered or its time is up.</summary>
    private void Follow(WatchedFrame frame, PixelBuffer? picture)
    {
        var input = game_.Host.Input;
        var (x, y) = (input.MousePosition.X, game_.Host.Screen.Height - input.MousePosition.Y);
        foreach (var open in presses_.ToList())
        {
            // The surface hears of the press in the pass after the frame its button went down in, and only then refuses it.
            open.IsRefusedSince |= open.After.Count <= 2 && (GameView.GetInstance().IsRefusingPress || GamePad.GetInstance().IsRefusingPress);
            open.After.Add(frame);
            open.Sounds += ((SilentAudio)game_.Host.Audio).Starts - soundsBefore_;
            open.Up ??= input.WasButtonReleased(MouseButton.Left) ? frame.Seconds : null;
            var moved = Math.Abs(x - open.Press.X) + Math.Abs(y - open.Press.Y) > 8;
            if ((open.Up is null && frame.Seconds - open.After[0].Seconds > LongestPress) || (open.Up is null && moved))
            {
                presses_.Remove(open);
            }
            else if (open.Up is { } up && frame.Seconds - up >= Detectors.AnswerTime)
            {
                presses_.Remove(open);
                var press = open.IsRefusedSince ? open.Press with { IsRefused = true } : open.Press;
                Report([.. Detectors.StolenClicks(open.History, open.After, press, open.Sounds), .. Detectors.DeadControls(open.History, open.After, press, open.Sounds), .. Detectors.TwoClickRows(open.History, open.After, press)], open.Picture);
            }
        }

        if (input.WasButtonPressed(MouseButton.Left) && history_.Count >= 2)
        {
            var press = new Press(frame.Number, x, y, FitRecorder.Regions())
            {
                IsRefused = wasHolding_ || !Canvas.GetInstance().OwnsPointerButton || GameView.GetInstance().IsRefusingPress || GamePad.GetInstance().IsRefusingPress,
            };
            presses_.Add(new OpenPress(press, [.. history_], [frame], picture) { Sounds = ((SilentAudio)game_.Host.Audio).Starts - soundsBefore_ });
        }
    }

    private static string KeyOf(object screen) => $"{screen.GetType().Name}@{RuntimeHelpers.GetHashCode(screen)}";

    /// <summary>Each screen of the stack by its place from the bottom, and the modules that a screen draws within it at the screen's place.</summary>
    private static Dictionary<string, int> Ranks()
    {
        var ranks = new Dictionary<string, int>(StringComparer.Ordinal);
        void Add(object screen, int rank)
        {
            if (ranks.TryAdd(KeyOf(screen), rank) && screen is LayoutScreen layout)
            {
                foreach (var module in layout.Elements.OfType<ModuleElement>())
                {
                    if (module.Current is { } inner)
                    {
                        Add(inner, rank);
                    }
                }
            }
        }

        var forms = FormManager.GetInstance().Forms;
        for (var rank = 0; rank < forms.Count; rank++)
        {
            Add(forms[rank], rank);
        }

        return ranks;
    }

    /// <summary>Judged frames between two lines that tell how far a game has come, for a run cut short to still count them.</summary>
    private const int ProgressEvery = 500;

    private void Judge(WatchedFrame frame, PixelBuffer picture)
    {
        Judged++;
        if (Judged % ProgressEvery == 0)
        {
            Console.Out.WriteLine(Progress);
            Console.Out.Flush();
        }

        var scene = frame.Scene;
        Report([.. Detectors.All(scene), .. Detectors.CutWords(scene, wholes_), .. Detectors.AboveTheVeil(frame), .. Detectors.PiledMarks(scene)], picture);
        figures_.Add(($"{frame.Stack.Split(" > ")[^1]} in {frame.Shape}", scene with { Items = [.. scene.Items.Where(item => item.IsChrome && item.Kind == ItemKind.Text)] }));
    }

    /// <summary>The figures of the status plates weighed across every screen of each window the game was played in.</summary>
    public void Finish()
    {
        pending_ = null;
        foreach (var window in figures_.GroupBy(frame => frame.Stack.Split(" in ")[^1]))
        {
            Report(Detectors.ChangingFigures(window), null);
        }
    }

    private void Report(IEnumerable<Finding> found, PixelBuffer? picture)
    {
        foreach (var finding in found)
        {
            var key = WatchCommand.Key(finding);
            if (seen_.TryGetValue(key, out var times))
            {
                seen_[key] = times + 1;
                continue;
            }

            seen_[key] = 1;
            var path = picture is null ? "" : Path.Combine(pictures_, $"{name_.Replace(' ', '-')}-{firstShape_}-{Findings.Count + 1:000}-{finding.Kind}.png");
            if (picture is not null)
            {
                File.WriteAllBytes(path, game_.Host.Images.EncodePng(Outlined(picture, finding.Area)));
            }

            Findings.Add((finding, path));
            // Printed as it is found, for whoever reads the list while the game plays on.
            Console.Out.WriteLine(Line(finding, path));
            Console.Out.Flush();
        }
    }

    /// <summary>A finding as the watch's workers print it: the fit check's cells, then the screen and the picture.</summary>
    public static string Line(Finding finding, string picture) => FormattableString.Invariant(
        $"{finding.Kind}\t{finding.Element}\t{finding.Area.Left:0}\t{finding.Area.Top:0}\t{finding.Area.Right:0}\t{finding.Area.Bottom:0}\t{finding.Detail.Replace('\t', ' ')}\t{finding.Screen}\t{picture}");

    /// <summary>A copy of the frame with the element's box drawn around in a colour that no screen uses.</summary>
    private static PixelBuffer Outlined(PixelBuffer frame, DrawnArea area)
    {
        var copy = new PixelBuffer(frame.Width, frame.Height, (int[])frame.Pixels.Clone());
        const int Magenta = unchecked((int)0xFFFF00FF);
        var (left, top) = ((int)Math.Floor(area.Left) - 2, (int)Math.Floor(area.Top) - 2);
        var (right, bottom) = ((int)Math.Ceiling(area.Right) + 1, (int)Math.Ceiling(area.Bottom) + 1);
        for (var line = 0; line < 2; line++)
        {
            for (var x = left; x <= right; x++)
            {
                Put(copy, x, top + line, Magenta);
                Put(copy, x, bottom - line, Magenta);
            }

            for (var y = top; y <= bottom; y++)
            {
                Put(copy, left + line, y, Magenta);
                Put(copy, right - line, y, Magenta);
            }
        }

        return copy;
    }

    private static void Put(PixelBuffer picture, int x, int y, int colour)
    {
        if (x >= 0 && y >= 0 && x < picture.Width && y < picture.Height)
        {
            picture[x, y] = colour;
        }
    }

    public void Dispose()
    {
        game_.Host.BeforeFrame = null;
        game_.Host.AfterFrame = null;
        Graphics.Listener = null;
        TextFit.Cutting = null;
    }

    private sealed class OpenPress(Press press, List<WatchedFrame> history, List<WatchedFrame> after, PixelBuffer? picture)
    {
        public Press Press { get; } = press;

        /// <summary>Whether the game refused the press once it heard of it, as it refuses one on what has only just come up.</summary>
        public bool IsRefusedSince { get; set; }

        /// <summary>The frames up to the one the button went down in.</summary>
        public List<WatchedFrame> History { get; } = history;

        public List<WatchedFrame> After { get; } = after;

        public PixelBuffer? Picture { get; } = picture;

        public double? Up { get; set; }

        public int Sounds { get; set; }
    }
}
